namespace Corvale.Platform.Graphics;

/// <summary>Triangles: for corners a, b, c the front is the side that (b - a) x (c - a) points to.</summary>
public sealed class Geometry
{
    public Geometry(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length == 0)
            return;
        Min = Max = vertices[0].Position;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public int TriangleCount => Indices.Length / 3;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
