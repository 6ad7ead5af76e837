namespace Corvale.Platform.Graphics;

/// <summary>Thins a shape out for when it is seen small, by merging the corners that share a cell of a grid.</summary>
public static class Simplifier
{
    private const float ColorSteps = 5;
    private const float UvSteps = 32;

    public static Geometry Simplify(Geometry shape, float cellSize)
    {
        // All the corners of a cell meet in one point, so that no crack opens between those that stay apart.
        Dictionary<Vector3, Vector4> sums = [];
        Vector3 CellOf(int corner) => Vector3.Round(shape.Vertices[corner].Position / cellSize);
        for (var i = 0; i < shape.Vertices.Length; i++)
            sums[CellOf(i)] = sums.GetValueOrDefault(CellOf(i)) + new Vector4(shape.Vertices[i].Position, 1);

        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<(Vector3 Cell, Vector3 Facing, Vector3 Color, Vector2 Uv), int> merged = [];
        for (var i = 0; i < shape.Indices.Length; i += 3)
        {
            var (a, b, c) = (shape.Indices[i], shape.Indices[i + 1], shape.Indices[i + 2]);
            if (CellOf(a) != CellOf(b) && CellOf(b) != CellOf(c) && CellOf(c) != CellOf(a))
                indices.AddRange(Merged(a), Merged(b), Merged(c));
        }
        return new([.. vertices], [.. indices]);

        int Merged(int corner)
        {
            var (vertex, cell) = (shape.Vertices[corner], CellOf(corner));
            var color = new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B);
            var likeness = (
                cell,
                Vector3.Round(vertex.Normal),
                Vector3.Round(color * ColorSteps),
                Vector2.Round(vertex.Uv * UvSteps)
            );
            if (merged.TryAdd(likeness, vertices.Count))
                vertices.Add(vertex with { Position = sums[cell].AsVector3() / sums[cell].W });
            return merged[likeness];
        }
    }
}
