using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>
/// The depth of the shadow casters as the key light sees them. What stands still is kept in a map of its own, which
/// each frame starts from, so that only what moves is drawn again.
/// </summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>The texels across the light's view, within a rim that stays clear.</summary>
    public const int Inside = (int)Size - 2;

    private const uint Size = 768;
    private const float DepthPerRadius = 4;

    private readonly GL _gl;
    private (uint Texture, uint Framebuffer) _map;
    private (uint Texture, uint Framebuffer) _still;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        _map = MakeMap(gl);
        _still = MakeMap(gl);
        RehearseSlide();
        BindTexture();
    }

    /// <summary>
    /// A software rasteriser readies its way of clearing a strip of a map the first time that it is asked to, and that
    /// held up the first frame of the first pan by several milliseconds. So the maps slide once as they are made, while
    /// they hold nothing yet; the first frame that draws shadows starts the map of what stands still afresh.
    /// </summary>
    private void RehearseSlide()
    {
        Strip corner = new(0, 0, 1, 1);
        BeginSlid((1, 1));
        Uncover(corner);
        BeginFrameMap();
        Uncover(corner);
        LiftLimit();
        End();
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
        var followsCamera = view.IsOrthographic && view.Forward.Y < 0;
        if (followsCamera)
        {
            centre = view.Eye - view.Forward * (view.Eye.Y / view.Forward.Y);
            radius = MathF.Ceiling(view.Spread / -view.Forward.Y);
        }

        // Moving in whole texels keeps the shadows' edges from crawling. A view that follows a camera moves in
        // depth by coarser steps, so that a pan only slides what the map holds, and what stands still can be
        // slid with it rather than drawn again.
        var rotation = Maths.Facing(-light.ToKey);
        var texel = 2 * radius / (followsCamera ? Inside : Size);
        var depthStep = followsCamera ? radius / 2 : texel;
        var place = Quaternion.Inverse(rotation).Rotate(centre);
        var eye = new Vector3(
            MathF.Round(place.X / texel) * texel,
            MathF.Round(place.Y / texel) * texel,
            MathF.Round(place.Z / depthStep) * depthStep
        );
        var reach = radius * DepthPerRadius / 2;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -reach, reach);
        return new(rotation.Rotate(eye), rotation, projection, (int)Size);
    }

    /// <summary>Starts the map of what stands still afresh.</summary>
    public void BeginStill() => BeginDrawing(_still.Framebuffer);

    /// <summary>
    /// Slides the map of what stands still by whole texels, as the light's view has moved sideways, and starts this
    /// frame's map from it. Both are copied before anything is drawn, as a software rasteriser waits to copy a map
    /// until it has drawn all that it was given for it. What the slide uncovers still holds the last frame's map: it
    /// is cleared with <see cref="Uncover"/> and drawn into, in the map of what stands still and then, from
    /// <see cref="BeginFrameMap"/> on, in this frame's. The rim needs no clearing, as nothing is drawn outside it.
    /// </summary>
    public void BeginSlid((int X, int Y) moved)
    {
        if (moved != (0, 0))
        {
            // This frame's map is drawn afresh from the still one anyway, so it takes the slid copy, and the two
            // change places.
            var (x, y) = (1 + Math.Max(0, -moved.X), 1 + Math.Max(0, -moved.Y));
            var (width, height) = (Inside - Math.Abs(moved.X), Inside - Math.Abs(moved.Y));
            Blit(_still.Framebuffer, _map.Framebuffer, x, y, x + moved.X, y + moved.Y, width, height);
            (_map, _still) = (_still, _map);
        }
        Blit(_still.Framebuffer, _map.Framebuffer, 0, 0, 0, 0, (int)Size, (int)Size);
        BeginDrawing(_still.Framebuffer, clears: false);
    }

    /// <summary>
    /// After <see cref="BeginSlid"/> and what is drawn into the map of what stands still, goes on in this frame's map,
    /// which <see cref="BeginSlid"/> has already started from it.
    /// </summary>
    public void BeginFrameMap() => BeginDrawing(_map.Framebuffer, clears: false);

    /// <summary>Clears a strip of the map drawn into, and limits drawing to it until <see cref="LiftLimit"/>.</summary>
    public void Uncover(Strip strip)
    {
        _gl.Scissor(1 + strip.X, 1 + strip.Y, (uint)strip.Width, (uint)strip.Height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Lifts the limit that <see cref="Uncover"/> set.</summary>
    public void LiftLimit() => _gl.Disable(EnableCap.ScissorTest);

    /// <summary>Starts the map from what stands still. The nearest depth wins, so the order of drawing is free.</summary>
    public void Begin()
    {
        Blit(_still.Framebuffer, _map.Framebuffer, 0, 0, 0, 0, (int)Size, (int)Size);
        BeginDrawing(_map.Framebuffer, clears: false);
    }

    private void Blit(uint from, uint to, int x, int y, int toX, int toY, int width, int height)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            x,
            y,
            x + width,
            y + height,
            toX,
            toY,
            toX + width,
            toY + height,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private void BeginDrawing(uint framebuffer, bool clears = true)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.ScissorTest);
        if (clears)
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        // The rim stays clear, so that whatever lies outside the map is lit.
        _gl.Viewport(1, 1, Inside, Inside);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(2, 8);
    }

    public void End()
    {
        _gl.Disable(EnableCap.PolygonOffsetFill);
        BindTexture();
    }

    private void BindTexture() => _gl.UseTexture(ShaderProgram.ShadowUnit, _map.Texture);
}

/// <summary>A rectangle of a shadow map, in texels inside its rim.</summary>
internal readonly record struct Strip(int X, int Y, int Width, int Height);
