namespace Corvale.Content.Stars;

/// <summary>An upright shape, given by its cross-sections from the top down and smooth between them.</summary>
public sealed class Contour(params Contour.Section[] sections)
{
    /// <summary>From 0, oval cross-sections, towards 1, boxy ones.</summary>
    public float Squareness { get; init; }

    public Section At(float y)
    {
        var i = 0;
        while (i < sections.Length - 2 && y < sections[i + 1].Y)
            i++;
        var (upper, lower) = (sections[i], sections[i + 1]);
        var span = lower.Y - upper.Y;
        var t = Math.Clamp((y - upper.Y) / span, 0, 1);
        var value =
            Vector4.Lerp(upper.Measures, lower.Measures, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Slope(i) * (1 - t) - Slope(i + 1) * t);
        return new(y, MathF.Max(0, value.X), value.Y, value.Z, value.W);
    }

    /// <summary>The point at a fraction of the way round, from the front through the right, lifted off the surface.</summary>
    public Vector3 PointAt(float turn, float y, float lift = 0)
    {
        var section = At(y);
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var reach = 1 + Squareness * 1.6f * sin * sin * cos * cos;
        return new(
            section.X + sin * reach * (section.HalfWidth + lift),
            y,
            section.Middle + cos * reach * (section.HalfDepth + lift)
        );
    }

    private Vector4 Slope(int index)
    {
        var (above, below) = (sections[Math.Max(index - 1, 0)], sections[Math.Min(index + 1, sections.Length - 1)]);
        return (below.Measures - above.Measures) / (below.Y - above.Y);
    }

    /// <summary>The outline at one height: how wide it is about <paramref name="X"/>, and the z of its front and back.</summary>
    public readonly record struct Section(float Y, float HalfWidth, float Front, float Back, float X = 0)
    {
        public float Middle => (Front + Back) / 2;
        public float HalfDepth => (Front - Back) / 2;
        internal Vector4 Measures => new(HalfWidth, Front, Back, X);
    }
}
