using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>A mesh's triangles, handed to the graphics driver as packed as the mesh keeps them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;
    private readonly DrawElementsType _indexType;

    public GpuMesh(GL gl, Geometry geometry)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)geometry.Indices.Length;
        _indexType =
            geometry.Indices.Size == sizeof(ushort) ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, geometry.Vertices.Packed, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, geometry.Indices.Bytes, BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(PackedVertex);
        static nint At(string field) => Marshal.OffsetOf<PackedVertex>(field);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        // The normal's two folded coordinates and the colour arrive as whole numbers of steps.
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Short, false, stride, At(nameof(PackedVertex.NormalX)));
        gl.VertexAttribPointer(
            2,
            4,
            VertexAttribPointerType.UnsignedShort,
            false,
            stride,
            At(nameof(PackedVertex.Red))
        );
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, At(nameof(PackedVertex.Uv)));
        gl.VertexAttribIPointer(4, 1, VertexAttribIType.UnsignedInt, stride, At(nameof(PackedVertex.SkinAndGlow)));
        gl.VertexAttribPointer(5, 2, VertexAttribPointerType.Float, false, stride, At(nameof(PackedVertex.Sway)));
        for (var slot = 0u; slot <= 5; slot++)
            gl.EnableVertexAttribArray(slot);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, _indexType, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
