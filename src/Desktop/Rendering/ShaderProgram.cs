/*
 * Builds a GPU program from embedded shader sources and hands out its uniform locations. The
 * constructor compiles both stages, links them and points the samplers at their texture units,
 * throwing with the driver's log if a stage or the link fails. Callers then call Use before
 * setting uniforms, since those go to the program in use.
 */
using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;

    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line first, and the defines precede scene.glsl so that it sees
        // them too: "SKY_BANDS 24" becomes "#define SKY_BANDS 24".
        var head = $"#version 330 core\n{string.Concat(defines.Select(d => $"#define {d}\n"))}{Source("scene.glsl")}";
        Attach(ShaderType.VertexShader, head + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(_handle)}");

        Use();
        gl.Uniform1(Locate("picture"), PictureUnit);
        gl.Uniform1(Locate("shadowMap"), ShadowUnit);
    }

    public void Use() => _gl.UseProgram(_handle);

    public int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion, so the program can still link it.
        _gl.DeleteShader(shader);
    }
}
