using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// The shadows of characters whose corners were placed in the world when their fronts to the light were found. They
/// are handed to the driver together, so that the shadow map takes one draw for all their parts where it took one a
/// part, and the driver poses no corner again.
/// </summary>
internal sealed unsafe class PlacedShadows
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _array;
    private readonly uint _buffer;
    private Vector3[] _corners = new Vector3[3 * 1024];
    private int _count;

    public PlacedShadows(GL gl)
    {
        _gl = gl;
        _program = new(gl, "placed");
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vector3), 0);
        gl.EnableVertexAttribArray(0);
    }

    /// <summary>How many triangles are held, to be drawn.</summary>
    public int Triangles => _count / 3;

    /// <summary>Holds the triangles of a front, three corners each.</summary>
    public void Add(ReadOnlySpan<Vector3> corners)
    {
        if (_corners.Length < _count + corners.Length)
            Array.Resize(ref _corners, Math.Max(2 * _corners.Length, _count + corners.Length));
        corners.CopyTo(_corners.AsSpan(_count));
        _count += corners.Length;
    }

    /// <summary>Draws what is held into the shadow map being drawn, and lets go of it.</summary>
    public void Draw()
    {
        if (_count == 0)
            return;
        _program.Use();
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // A new store each time, so that the driver need not wait for the last draw to be finished with the old one.
        _gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _count = 0;
    }
}
