/*
 * Holds the points, width and closing flag of a stroke, and can build a circle as a many-sided
 * ring.
 */
namespace Corvale.Platform.Interface;

/// <summary>A stroke through points of the node's own space.</summary>
public sealed class Line : Visual
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 1;

    public bool IsClosed { get; set; }

    public static Line Circle(float radius, float width)
    {
        const int Corners = 64;
        // The angles stop at 63/64 of a turn, so the first corner is not repeated at the end.
        var angles = Enumerable.Range(0, Corners).Select(corner => corner * MathF.Tau / Corners);
        return new()
        {
            Points = [.. angles.Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius)],
            Width = width,
            IsClosed = true,
        };
    }
}
