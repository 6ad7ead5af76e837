using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>Shapes that are cut from the stamp in use, or pieced together from it.</summary>
internal static class Cuts
{
    /// <summary>Adds as much of a stamp as lies in a window, pulled apart by a gap at an upright seam.</summary>
    public static void AddWidened(this Press press, SKRect area, float seam, float gap, SKRect window)
    {
        Slice(area.Left, seam, area.Left, seam);
        Slice(seam, seam, seam, seam + gap);
        Slice(seam, area.Right, seam + gap, area.Right + gap);

        void Slice(float from, float to, float left, float right)
        {
            var place = SKRect.Intersect(new(left, area.Top, right, area.Bottom), window);
            if (place is not { Width: > 0, Height: > 0 })
                return;
            var (start, end) = (MathF.Min(from + place.Left - left, to), MathF.Min(from + place.Right - left, to));
            press.Add(new SKRect(start, place.Top, end, place.Bottom), place);
        }
    }

    /// <summary>
    /// Adds as much of a stamp as lies in a window, pulled apart by gaps at an upright and a level seam. The gaps
    /// repeat the stamp's pixels at the seams.
    /// </summary>
    public static void AddStretched(this Press press, SKRect area, Vector2 seam, Vector2 gap, SKRect window)
    {
        for (var column = 0; column < 3; column++)
        {
            var (across, acrossPlace) = Span(area.Left, area.Right, seam.X, gap.X, column);
            for (var row = 0; row < 3; row++)
            {
                var (down, downPlace) = Span(area.Top, area.Bottom, seam.Y, gap.Y, row);
                var place = SKRect.Intersect(
                    new(acrossPlace.From, downPlace.From, acrossPlace.To, downPlace.To),
                    window
                );
                if (place is not { Width: > 0, Height: > 0 })
                    continue;
                var part = new SKRect(
                    Within(across, acrossPlace, place.Left),
                    Within(down, downPlace, place.Top),
                    Within(across, acrossPlace, place.Right),
                    Within(down, downPlace, place.Bottom)
                );
                press.Add(part, place);
            }
        }
    }

    // The first and last spans keep their size; the middle one stretches the seam over the gap.
    private static ((float From, float To) Part, (float From, float To) Place) Span(
        float start,
        float end,
        float seam,
        float gap,
        int index
    ) =>
        index switch
        {
            0 => ((start, seam), (start, seam)),
            1 => ((seam, seam), (seam, seam + gap)),
            _ => ((seam, end), (seam + gap, end + gap)),
        };

    // Where a point of the place falls in the part of the stamp that is stretched over it.
    private static float Within((float From, float To) part, (float From, float To) place, float at) =>
        place.To == place.From
            ? part.From
            : part.From + (at - place.From) / (place.To - place.From) * (part.To - part.From);

    /// <summary>Adds the slice of a stamp between two angles, in degrees clockwise from the top.</summary>
    public static void AddSector(this Press press, SKRect area, float from, float to, float pixel)
    {
        var (centre, half) = (new Vector2(area.MidX, area.MidY), new Vector2(area.Width, area.Height) / 2);
        var diagonal = float.RadiansToDegrees(MathF.Atan2(half.X, half.Y));
        var start = from;
        foreach (var bend in (ReadOnlySpan<float>)[diagonal, 180 - diagonal, 180 + diagonal, 360 - diagonal, to])
        {
            if (bend <= start || bend > to)
                continue;
            press.Add(centre);
            press.Add(Rim(start));
            press.Add(Rim(start = bend));
        }
        Feather(Rim(from), Heading(from - 90) * pixel);
        Feather(Rim(to), Heading(to + 90) * pixel);

        Vector2 Rim(float angle)
        {
            var reach = Vector2.Abs(Heading(angle)) / half;
            return centre + Heading(angle) / MathF.Max(reach.X, reach.Y);
        }

        // A cut fades out over one pixel, which smooths it.
        void Feather(Vector2 rim, Vector2 outward)
        {
            press.Add(centre);
            press.Add(rim);
            press.Add(rim + outward, cover: 0);
            press.Add(centre);
            press.Add(rim + outward, cover: 0);
            press.Add(centre + outward, cover: 0);
        }
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin, -cos);
    }
}
