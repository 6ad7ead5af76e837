/*
 * Builds a ribbon mesh along the points, on a stage node of its own that is destroyed after the
 * given seconds.
 */
namespace Corvale.Platform.Graphics;

/// <summary>Shows a path through the world for a while, as an aid to tuning.</summary>
public static class DebugLine
{
    private static readonly Vector3 Width = new(0.012f, 0.012f, 0);

    public static void Draw(IReadOnlyList<Vector3> points, Color color, float seconds)
    {
        // Neighbouring triangles of the ribbon wind opposite ways, so both sides must show.
        var material = new Material
        {
            Color = color,
            Glow = 1,
            TwoSided = true,
        };
        var line = Stage.Add(nameof(DebugLine));
        // The lambda holds the caller's list, not a copy, so it must stay unchanged until the
        // shape is built.
        line.Add(new MeshRenderer { Mesh = new Mesh(line.Name, () => Ribbon(points)), Material = material });
        line.Destroy(seconds);
    }

    /// <summary>
    /// Three points give six corners and four triangles, from 0-1-2 to 3-4-5; an empty list makes
    /// Range throw.
    /// </summary>
    private static Geometry Ribbon(IReadOnlyList<Vector3> points) =>
        new(
            [
                .. points
                    .SelectMany(point => new[] { point - Width, point + Width })
                    .Select(corner => new Vertex
                    {
                        Position = corner,
                        Normal = Vector3.UnitY,
                        Color = Color.White,
                    }),
            ],
            [.. Enumerable.Range(0, 2 * points.Count - 2).SelectMany(first => new[] { first, first + 1, first + 2 })]
        );
}
