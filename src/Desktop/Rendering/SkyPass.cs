using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>Fills what nothing else has covered with the graded sky.</summary>
internal sealed unsafe class SkyPass(GL gl)
{
    private const int Bands = 24;

    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly ShaderProgram _program = new(gl, "sky", $"SKY_BANDS {Bands}");
    private int? _colors;
    private int? _view;

    public void Draw(in Viewpoint view, Lighting light)
    {
        // The picture was cleared to the horizon's colour, which is all there is to a plain sky.
        if (view.IsOrthographic || light.Horizon == light.Zenith)
            return;

        var colors = stackalloc[] { light.Horizon.ToVector(), light.MidSky.ToVector(), light.Zenith.ToVector() };
        var axes = stackalloc Vector4[] { new(view.Forward, 0), new(view.Up * view.Spread, 0) };
        _program.Use();
        gl.Uniform4(_colors ??= _program.Locate("colors"), 3, (float*)colors);
        gl.Uniform4(_view ??= _program.Locate("view"), 2, (float*)axes);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 2 * (Bands + 1));
    }
}
