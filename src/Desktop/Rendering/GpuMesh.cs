using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>A mesh's triangles, handed to the graphics driver.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Geometry geometry)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)geometry.Indices.Length;
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(Vertex);
        Vertex sample;
        var start = (nint)(&sample);
        void Floats(uint slot, int count, nint offset) =>
            gl.VertexAttribPointer(slot, count, VertexAttribPointerType.Float, false, stride, offset);

        Floats(0, 3, (nint)(&sample.Position) - start);
        Floats(1, 3, (nint)(&sample.Normal) - start);
        Floats(2, 4, (nint)(&sample.Color) - start);
        Floats(3, 2, (nint)(&sample.Uv) - start);
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.Int, stride, (nint)(&sample.Skin) - start);
        // The skin's blend, the glow, the sway and its phase lie side by side.
        Floats(5, 4, (nint)(&sample.Glow) - start - sizeof(float));
        for (var slot = 0u; slot <= 5; slot++)
            gl.EnableVertexAttribArray(slot);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
