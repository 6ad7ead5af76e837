using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>Smooths the edges of a finished picture: softer than multisampling, at a cost that no triangle adds to.</summary>
internal sealed class EdgeFilter(GL gl)
{
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly ShaderProgram _program = new(gl, "edges");
    private int? _texel;

    /// <summary>Fills the viewport with the picture.</summary>
    public void Draw(RenderTarget picture)
    {
        _program.Use();
        picture.BindAsTexture();
        gl.Uniform2(_texel ??= _program.Locate("texel"), 1f / picture.Width, 1f / picture.Height);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
