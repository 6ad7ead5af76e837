using static System.FormattableString;

namespace Corvale.Platform.Interface;

/// <summary>One shape of a <see cref="Drawing"/>, as SVG path data: filled even-odd, or stroked with round ends.</summary>
public sealed record Figure(string Path, Brush Brush, float StrokeWidth = 0)
{
    public static Figure Circle(float x, float y, float radius, Brush brush) => Oval(x, y, radius, radius, brush);

    public static Figure Oval(float x, float y, float rx, float ry, Brush brush) =>
        new(Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z"), brush);

    public static Figure Rectangle(float x, float y, float width, float height, Brush brush, float radius = 0)
    {
        var (r, across, down) = (radius, width - 2 * radius, height - 2 * radius);
        var upper = Invariant($"M{x + r} {y}h{across}a{r} {r} 0 0 1 {r} {r}v{down}a{r} {r} 0 0 1 {-r} {r}");
        return new(upper + Invariant($"h{-across}a{r} {r} 0 0 1 {-r} {-r}v{-down}a{r} {r} 0 0 1 {r} {-r}Z"), brush);
    }

    /// <summary>A star with a point at the top; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static Figure Star(float x, float y, float radius, Brush brush, int points = 5, float waist = 0.48f)
    {
        var corners = Enumerable
            .Range(0, 2 * points)
            .Select(i => (Angle: i * MathF.PI / points, Reach: i % 2 == 0 ? radius : radius * waist))
            .Select(c => Invariant($"{x + MathF.Sin(c.Angle) * c.Reach:F2} {y - MathF.Cos(c.Angle) * c.Reach:F2}"));
        return new($"M{string.Join('L', corners)}Z", brush);
    }

    /// <summary>The outline of this shape instead of its inside.</summary>
    public Figure Stroked(float width) => this with { StrokeWidth = width };
}
