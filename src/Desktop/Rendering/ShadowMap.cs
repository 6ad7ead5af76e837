using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// The depth of the shadow casters as the key light sees them. What stands still is kept in a map of its own, which
/// each frame starts from, so that only what moves is drawn again.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const uint Size = 768;
    private const float DepthPerRadius = 4;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private readonly uint _stillFramebuffer;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        (_texture, _framebuffer) = MakeMap(gl);
        (_, _stillFramebuffer) = MakeMap(gl);
        BindTexture();
    }

    private static (uint Texture, uint Framebuffer) MakeMap(GL gl)
    {
        var (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.UseTexture(ShaderProgram.ShadowUnit, texture);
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
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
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

    /// <summary>Starts the map of what stands still afresh.</summary>
    public void BeginStill() => BeginDrawing(_stillFramebuffer);

    /// <summary>Starts the map from what stands still. The nearest depth wins, so the order of drawing is free.</summary>
    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _framebuffer);
        _gl.BlitFramebuffer(
            0,
            0,
            (int)Size,
            (int)Size,
            0,
            0,
            (int)Size,
            (int)Size,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        BeginDrawing(_framebuffer, clears: false);
    }

    private void BeginDrawing(uint framebuffer, bool clears = true)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.DepthMask(true);
        if (clears)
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
