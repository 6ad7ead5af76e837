using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// The corners of the meshes drawn, handed to the driver once for a shape and the copies that share its corners. A
/// buffer goes with the last mesh drawn from it.
/// </summary>
internal sealed class CornerBuffers(GL gl)
{
    private readonly Dictionary<Geometry, (uint Buffer, int Users)> _buffers = [];

    /// <summary>The buffer of the shape's corners, made for the first to ask, and left bound as the array buffer.</summary>
    public uint Lend(Geometry shape)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_buffers, shape.CornerOwner, out var exists);
        if (!exists)
            entry.Buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Buffer);
        if (!exists)
            gl.BufferData(BufferTargetARB.ArrayBuffer, shape.Vertices.Packed, BufferUsageARB.StaticDraw);
        entry.Users++;
        return entry.Buffer;
    }

    public void Return(Geometry shape)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_buffers, shape.CornerOwner);
        if (--entry.Users > 0)
            return;
        gl.DeleteBuffer(entry.Buffer);
        _buffers.Remove(shape.CornerOwner);
    }
}
