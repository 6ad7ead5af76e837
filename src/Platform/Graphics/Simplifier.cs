using System.Runtime.CompilerServices;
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

    /// <summary>
    /// The triangles that face against a line of sight, less those that others of the shape hide from a camera that
    /// looks along it without perspective.
    /// </summary>
    public static Geometry Shown(Geometry shape, Vector3 sight)
    {
        var front = Front(shape, sight);
        var hidden = Hiding.Find(front, sight);
        List<int> indices = new(front.Indices.Length);
        for (var i = 0; i < hidden.Length; i++)
            if (!hidden[i])
                indices.AddRange(front.Indices[3 * i], front.Indices[3 * i + 1], front.Indices[3 * i + 2]);
        return indices.Count == front.Indices.Length ? front : new(front, CollectionsMarshal.AsSpan(indices));
    }

    /// <summary>Joins the corners that differ only in their looks, each into the first at its place.</summary>
    public static Geometry Weld(Geometry shape)
    {
        HashSet<int> firsts = new(shape.Vertices.Length, new SamePlace(shape.Vertices));
        for (var i = 0; i < shape.Vertices.Length; i++)
            firsts.Add(i);
        var welded = Geometry.IndexList.For(shape.Indices.Length, shape.Vertices.Length);
        for (var i = 0; i < welded.Length; i++)
        {
            firsts.TryGetValue(shape.Indices[i], out var first);
            welded[i] = first;
        }
        return new(shape, welded);
    }

    /// <summary>For a shape that is seen small: merges the corners that share a cell of a grid.</summary>
    public static Geometry Simplify(Geometry shape, float cellSize)
    {
        // A page can hide the copying of every character at once, and what that leaves over piles up until the page's
        // tidy. So a copy is counted before it is made to size, and the looks of corners are worked out again each
        // time they are compared rather than kept.
        var (corners, shapeIndices) = (shape.Vertices, shape.Indices);
        Vector3 CellOf(int corner) => Vector3.Round(corners.Position(corner) / cellSize);
        bool IsKept(int triangle)
        {
            var (a, b, c) = (shapeIndices[triangle], shapeIndices[triangle + 1], shapeIndices[triangle + 2]);
            return CellOf(a) != CellOf(b) && CellOf(b) != CellOf(c) && CellOf(c) != CellOf(a);
        }

        var keptCorners = 0;
        for (var i = 0; i < shapeIndices.Length; i += 3)
            keptCorners += IsKept(i) ? 3 : 0;

        // Each kept corner goes into the first before it that looks alike, in the order that the triangles come to them.
        var mostCorners = Math.Min(corners.Length, keptCorners);
        Dictionary<int, int> merged = new(mostCorners, new Likeness(shape, cellSize));
        var firsts = new int[mostCorners];
        var vertexCount = 0;
        var mergedAs = new int[corners.Length];
        Array.Fill(mergedAs, -1);
        for (var i = 0; i < shapeIndices.Length; i += 3)
            if (IsKept(i))
                for (var j = i; j < i + 3; j++)
                    Merge(shapeIndices[j]);

        // All the corners of a cell meet in one point, so that no crack opens between those that stay apart. Only the
        // cells that keep a corner need theirs.
        Dictionary<Vector3, Vector4> sums = new(vertexCount);
        for (var i = 0; i < vertexCount; i++)
            sums.TryAdd(CellOf(firsts[i]), Vector4.Zero);
        for (var i = 0; i < corners.Length; i++)
        {
            ref var sum = ref CollectionsMarshal.GetValueRefOrNullRef(sums, CellOf(i));
            if (!Unsafe.IsNullRef(ref sum))
                sum += new Vector4(corners.Position(i), 1);
        }

        var vertices = new PackedVertex[vertexCount];
        for (var i = 0; i < vertices.Length; i++)
        {
            var sum = sums[CellOf(firsts[i])];
            vertices[i] = corners.Packed[firsts[i]] with { Position = sum.AsVector3() / sum.W };
        }
        var indices = Geometry.IndexList.For(keptCorners, vertexCount);
        for (int i = 0, kept = 0; kept < keptCorners; i += 3)
            if (IsKept(i))
                for (var j = i; j < i + 3; j++)
                    indices[kept++] = mergedAs[shapeIndices[j]];
        return new(vertices, indices);

        void Merge(int corner)
        {
            if (mergedAs[corner] >= 0)
                return;
            if (merged.TryAdd(corner, vertexCount))
                firsts[vertexCount++] = corner;
            mergedAs[corner] = merged[corner];
        }
    }

    /// <summary>Corners are alike where they would be one in a copy: in the same cell, and looking much the same.</summary>
    private sealed class Likeness(Geometry shape, float cellSize) : IEqualityComparer<int>
    {
        public bool Equals(int a, int b) => Of(a).Equals(Of(b));

        public int GetHashCode(int corner) => Of(corner).GetHashCode();

        private (Vector3 Cell, Vector3 Facing, Vector3 Color, Vector2 Uv) Of(int corner)
        {
            var vertex = shape.Vertices[corner];
            var color = new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B);
            return (
                Vector3.Round(vertex.Position / cellSize),
                Vector3.Round(vertex.Normal),
                Vector3.Round(color * ColorSteps),
                Vector2.Round(vertex.Uv * UvSteps)
            );
        }
    }

    /// <summary>Corners are alike where they are at the same place.</summary>
    private sealed class SamePlace(Geometry.VertexList corners) : IEqualityComparer<int>
    {
        public bool Equals(int a, int b) => corners.Position(a).Equals(corners.Position(b));

        public int GetHashCode(int corner) => corners.Position(corner).GetHashCode();
    }
}
