using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>The depth of the shadow casters as the key light sees them.</summary>
internal sealed unsafe class ShadowMap
{
    private const uint Size = 768;
    private const float DepthPerRadius = 4;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        (_texture, _framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        BindTexture();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.SetSampling(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The key light's view of the place. Under an orthographic camera it covers the ground in sight.</summary>
    public static Viewpoint SunFor(Lighting light, in Viewpoint view)
    {
        var (centre, radius) = (light.ShadowCentre, light.ShadowRadius);
        if (view.IsOrthographic && view.Forward.Y < 0)
        {
            centre = view.Eye - view.Forward * (view.Eye.Y / view.Forward.Y);
            radius = MathF.Ceiling(view.Spread / -view.Forward.Y);
        }

        // Moving in whole texels keeps the shadows' edges from crawling.
        var rotation = Maths.Facing(-light.ToKey);
        var texel = 2 * radius / Size;
        var eye = Vector3.Round(Quaternion.Inverse(rotation).Rotate(centre) / texel) * texel;
        var reach = radius * DepthPerRadius / 2;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -reach, reach);
        return new(rotation.Rotate(eye), rotation, projection, (int)Size);
    }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        // The rim stays clear, so that whatever lies outside the map is lit.
        _gl.Viewport(1, 1, Size - 2, Size - 2);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(2, 8);
    }

    public void End()
    {
        _gl.Disable(EnableCap.PolygonOffsetFill);
        BindTexture();
    }

    private void BindTexture() => _gl.UseTexture(ShaderProgram.ShadowUnit, _texture);
}
