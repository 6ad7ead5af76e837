using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>Fills what nothing else has covered with the graded sky.</summary>
internal sealed unsafe class SkyPass(GL gl)
{
    private const int Bands = 24;

    /// <summary>The height of a line of sight up to which the sky has the horizon's colour.</summary>
    private const float HorizonTop = 0.13f;

    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly ShaderProgram _program = new(
        gl,
        "sky",
        $"SKY_BANDS {Bands}",
        FormattableString.Invariant($"HORIZON_TOP {HorizonTop}")
    );
    private int? _colors;
    private int? _view;

    /// <param name="isWhole">
    /// Whether all that nothing else has covered is to be filled. If not, the picture was cleared to the horizon's
    /// colour, which is all there is to a plain sky or to the low bands.
    /// </param>
    public void Draw(in Viewpoint view, Lighting light, bool isWhole)
    {
        var isPlain = light.Horizon == light.Zenith;
        if (view.IsOrthographic || (isPlain && !isWhole))
            return;

        var first = 0;
        while (!isWhole && first < Bands && HeightAt(first + 1, view) <= HorizonTop)
            first++;

        var midSky = isPlain ? light.Horizon : light.MidSky;
        var colors = stackalloc[] { light.Horizon.ToVector(), midSky.ToVector(), light.Zenith.ToVector() };
        var axes = stackalloc Vector4[] { new(view.Forward, 0), new(view.Up * view.Spread, 0) };
        _program.Use();
        gl.Uniform4(_colors ??= _program.Locate("colors"), 3, (float*)colors);
        gl.Uniform4(_view ??= _program.Locate("view"), 2, (float*)axes);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 2 * first, (uint)(2 * (Bands + 1 - first)));
    }

    private static float HeightAt(int band, in Viewpoint view) =>
        Vector3.Normalize(view.Forward + view.Up * view.Spread * (2f * band / Bands - 1)).Y;
}
