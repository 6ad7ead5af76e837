/*
 * Holds one byte for each texel, row after row along x, with the rows following z. Cast flattens
 * triangles onto the ground and Pool adds light that fades with distance; Blur then softens the
 * whole, and the indexer reads the result. Cast may run for many shapes at once, since it only
 * ever writes the full value and overlapping writes agree. Pool reads before it writes and Blur
 * rewrites everything, so neither may overlap with other calls.
 */
namespace Corvale.Content.Places;

/// <summary>A grey picture laid over an area of the ground, to collect shadows or light in.</summary>
internal sealed class GroundMask(FloorArea area, int texelsPerMetre)
{
    /// <summary>
    /// Sides are cut to whole metres before they are multiplied, here and in the two fields below,
    /// so the length is exactly width times height. An area of 90 by 110 metres at 11 texels gives
    /// 990 by 1210.
    /// </summary>
    private readonly byte[] _cover = new byte[(int)area.Width * (int)area.Depth * texelsPerMetre * texelsPerMetre];
    private readonly int _width = (int)area.Width * texelsPerMetre;
    private readonly int _height = (int)area.Depth * texelsPerMetre;

    /// <summary>From 0 to 1, at a point given in fractions of the area.</summary>
    public float this[Vector2 uv] => _cover[(int)(uv.Y * _height) * _width + (int)(uv.X * _width)] / 255f;

    /// <summary>Covers the ground that a shape hides from a light in the given direction.</summary>
    public void Cast(Geometry shape, Vector3 toLight)
    {
        var points = new Vector2[shape.Vertices.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var position = shape.Vertices.Position(i);
            // Slides the point away from the light until it reaches height 0. With a light towards
            // (1, 2, 0), a point 2 up moves by -1 in x. The light must have a positive Y, but its
            // length does not matter. Points below 0 stay where they are.
            points[i] = ToTexels(position - toLight * (MathF.Max(0, position.Y) / toLight.Y));
        }
        for (var i = 0; i < shape.Indices.Length; i += 3)
            Fill(points[shape.Indices[i]], points[shape.Indices[i + 1]], points[shape.Indices[i + 2]]);
    }

    /// <summary>Covers a patch wholly, and the ground round it less and less up to a distance.</summary>
    public void Pool(FloorArea patch, float reach)
    {
        var (min, max) = (ToTexels(new(patch.MinX, 0, patch.MinZ)), ToTexels(new(patch.MaxX, 0, patch.MaxZ)));
        var texels = reach * texelsPerMetre;
        for (var y = Math.Max(0, (int)(min.Y - texels)); y < MathF.Min(_height, max.Y + texels); y++)
        for (var x = Math.Max(0, (int)(min.X - texels)); x < MathF.Min(_width, max.X + texels); x++)
        {
            // The nearest point of the patch is the texel itself when it lies inside, which gives
            // distance 0. A patch without size works as a single point.
            var distance = Vector2.Distance(new(x, y), Vector2.Clamp(new(x, y), min, max));
            ref var cover = ref _cover[y * _width + x];
            // Takes a share of what is still missing, so overlapping pools add up without passing
            // 255. Two halves give 127 and then 191.
            cover += (byte)((255 - cover) * Maths.SmoothFraction(texels, 0, distance));
        }
    }

    public void Blur(int radius)
    {
        // Rows go into a second buffer and columns come back from it. The second pass may start
        // only when the first is complete, which Parallel.For ensures by waiting.
        var across = new byte[_cover.Length];
        Parallel.For(0, _height, y => BlurLine(_cover, across, y * _width, 1, _width, radius));
        Parallel.For(0, _width, x => BlurLine(across, _cover, x, _width, _height, radius));
    }

    private static void BlurLine(byte[] from, byte[] to, int start, int step, int length, int radius)
    {
        var (sum, span) = (0, 2 * radius + 1);
        for (var i = 0; i < length + radius; i++)
        {
            sum += i < length ? from[start + i * step] : 0;
            sum -= i >= span ? from[start + (i - span) * step] : 0;
            if (i >= radius)
                to[start + (i - radius) * step] = (byte)(sum / span);
        }
    }

    private Vector2 ToTexels(Vector3 point) => new Vector2(point.X - area.MinX, point.Z - area.MinZ) * texelsPerMetre;

    private void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 from, Vector2 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        // The sign of the corner order lets triangles of either winding fill: (0,0), (4,0), (0,4)
        // gives 1, and swapping the last two gives -1. At 0 the triangle has no area and the loop
        // is skipped.
        var turn = MathF.Sign(Side(a, b, c.X, c.Y));
        for (var y = Math.Max(0, (int)MathF.Ceiling(min.Y)); turn != 0 && y <= MathF.Min(_height - 1, max.Y); y++)
        for (var x = Math.Max(0, (int)MathF.Ceiling(min.X)); x <= MathF.Min(_width - 1, max.X); x++)
            if (Side(a, b, x, y) * turn >= 0 && Side(b, c, x, y) * turn >= 0 && Side(c, a, x, y) * turn >= 0)
                _cover[y * _width + x] = byte.MaxValue;
    }
}
