using System.Runtime.InteropServices;

namespace Corvale.Platform.Graphics;

/// <summary>Thins a shape out by what would not be seen of it.</summary>
public static class Simplifier
{
    /// <summary>By how many radians the line of sight may turn before a <see cref="Front"/> shows holes.</summary>
    public const float SightLeeway = 0.02f;

    private const float ColorSteps = 5;
    private const float UvSteps = 32;

    /// <summary>The triangles that face against a line of sight.</summary>
    public static Geometry Front(Geometry shape, Vector3 sight)
    {
        List<int> indices = new(shape.Indices.Length);
        var corners = shape.Vertices;
        for (var i = 0; i < shape.Indices.Length; i += 3)
        {
            var (a, b, c) = (shape.Indices[i], shape.Indices[i + 1], shape.Indices[i + 2]);
            var origin = corners.Position(a);
            var facing = Vector3.Cross(corners.Position(b) - origin, corners.Position(c) - origin);
            if (Vector3.Dot(facing, sight) < SightLeeway * facing.Length())
                indices.AddRange(a, b, c);
        }
        return indices.Count == shape.Indices.Length ? shape : new(shape, CollectionsMarshal.AsSpan(indices));
    }

    /// <summary>Joins the corners that differ only in their looks, each into the first at its place.</summary>
    public static Geometry Weld(Geometry shape)
    {
        Dictionary<Vector3, int> firsts = new(shape.Vertices.Length);
        for (var i = 0; i < shape.Vertices.Length; i++)
            firsts.TryAdd(shape.Vertices.Position(i), i);
        var welded = new int[shape.Indices.Length];
        for (var i = 0; i < welded.Length; i++)
            welded[i] = firsts[shape.Vertices.Position(shape.Indices[i])];
        return new(shape, welded);
    }

    /// <summary>For a shape that is seen small: merges the corners that share a cell of a grid.</summary>
    public static Geometry Simplify(Geometry shape, float cellSize)
    {
        // All the corners of a cell meet in one point, so that no crack opens between those that stay apart.
        Dictionary<Vector3, Vector4> sums = new(shape.Vertices.Length);
        Vector3 CellOf(int corner) => Vector3.Round(shape.Vertices.Position(corner) / cellSize);
        for (var i = 0; i < shape.Vertices.Length; i++)
            sums[CellOf(i)] = sums.GetValueOrDefault(CellOf(i)) + new Vector4(shape.Vertices.Position(i), 1);

        List<PackedVertex> vertices = [];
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
            var packed = shape.Vertices.Packed[corner];
            var color = new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B);
            var likeness = (
                cell,
                Vector3.Round(vertex.Normal),
                Vector3.Round(color * ColorSteps),
                Vector2.Round(vertex.Uv * UvSteps)
            );
            if (merged.TryAdd(likeness, vertices.Count))
                vertices.Add(packed with { Position = sums[cell].AsVector3() / sums[cell].W });
            return merged[likeness];
        }
    }
}
