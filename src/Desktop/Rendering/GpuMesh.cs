using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// A mesh's triangles, handed to the graphics driver as packed as the mesh keeps them, on corners that it may share
/// with other meshes.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly CornerBuffers _corners;
    private readonly Geometry _shape;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;
    private readonly DrawElementsType _indexType;

    // Some of the triangles, chosen afresh for each draw: the same corners, other indices.
    private uint _someArray;
    private uint _someIndices;
    private Stretches? _stretches;

    public GpuMesh(GL gl, CornerBuffers corners, Geometry geometry)
    {
        (_gl, _corners, _shape) = (gl, corners, geometry);
        (_array, _indices) = (gl.GenVertexArray(), gl.GenBuffer());
        _indexCount = (uint)geometry.Indices.Length;
        _indexType =
            geometry.Indices.Size == sizeof(ushort) ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        _vertices = corners.Lend(geometry);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, geometry.Indices.Bytes, BufferUsageARB.StaticDraw);
        DescribeCorners();
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, _indexType, null);
    }

    /// <summary>
    /// Draws the triangles of a still mesh that may be in sight of a view, placed by a matrix and swaying by at most
    /// so far along each of its axes. Returns how many triangles it drew.
    /// </summary>
    public int Draw(in Viewpoint view, in Matrix4x4 placing, Vector3 sway)
    {
        if (_shape.TriangleCount <= Stretches.TrianglesEach)
        {
            Draw();
            return _shape.TriangleCount;
        }
        _stretches ??= new(_shape);
        var runs = _stretches.FindInSight(view, placing, sway);
        var (size, drawn) = ((uint)_shape.Indices.Size, 0u);
        var offsets = stackalloc void*[runs];
        for (var i = 0; i < runs; i++)
        {
            offsets[i] = (void*)(_stretches.Firsts[i] * size);
            drawn += _stretches.Counts[i];
        }
        _gl.BindVertexArray(_array);
        fixed (uint* counts = _stretches.Counts)
            _gl.MultiDrawElements(PrimitiveType.Triangles, counts, _indexType, offsets, (uint)runs);
        return (int)drawn / 3;
    }

    /// <summary>Draws only the triangles of these indices, which are no more than the mesh's own.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        if (_someArray == 0)
        {
            (_someArray, _someIndices) = (_gl.GenVertexArray(), _gl.GenBuffer());
            _gl.BindVertexArray(_someArray);
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _someIndices);
            _gl.BufferData(
                BufferTargetARB.ElementArrayBuffer,
                _indexCount * sizeof(int),
                null,
                BufferUsageARB.StreamDraw
            );
            DescribeCorners();
        }
        _gl.BindVertexArray(_someArray);
        _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_indices);
        if (_someArray != 0)
        {
            _gl.DeleteVertexArray(_someArray);
            _gl.DeleteBuffer(_someIndices);
        }
        _corners.Return(_shape);
    }

    // For the vertex array bound, from the corners' buffer bound.
    private void DescribeCorners()
    {
        var stride = (uint)sizeof(PackedVertex);
        static nint At(string field) => Marshal.OffsetOf<PackedVertex>(field);
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        // The normal's two folded coordinates and the colour arrive as whole numbers of steps.
        _gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Short, false, stride, At(nameof(PackedVertex.NormalX)));
        _gl.VertexAttribPointer(
            2,
            4,
            VertexAttribPointerType.UnsignedShort,
            false,
            stride,
            At(nameof(PackedVertex.Red))
        );
        _gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, At(nameof(PackedVertex.Uv)));
        _gl.VertexAttribIPointer(4, 1, VertexAttribIType.UnsignedInt, stride, At(nameof(PackedVertex.SkinAndGlow)));
        _gl.VertexAttribPointer(5, 2, VertexAttribPointerType.Float, false, stride, At(nameof(PackedVertex.Sway)));
        for (var slot = 0u; slot <= 5; slot++)
            _gl.EnableVertexAttribArray(slot);
    }
}
