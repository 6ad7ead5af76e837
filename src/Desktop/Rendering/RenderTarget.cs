/*
 * Holds a framebuffer whose colour is either a multisampled renderbuffer or a texture, chosen once
 * in the constructor by the sample count. Passes call Bind, draw, and then either read the picture
 * through BindAsTexture, which needs the texture kind, or send it on with CopyTo, which serves
 * both. Depth is never copied out.
 */
using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>An off-screen picture with depth, multisampled or not.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>The framebuffer of the window itself.</summary>
    public const uint Window = 0;

    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _texture;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        // The attaching methods act on the bound framebuffer, so this comes before them; it is
        // still bound when the constructor ends. Width and Height must be set by then too, as they
        // size the storage.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // Asking for 8 where the driver allows 4 gives 4, while 0 stays 0 and selects the texture.
        samples = Math.Min(samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        if (samples > 0)
            _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            _texture = AttachTexture();
        // Depth takes the same clamped count as the colour, since a framebuffer with differing
        // counts is incomplete.
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Lets shaders read a picture that is not multisampled.</summary>
    public void BindAsTexture() => _gl.UseTexture(ShaderProgram.PictureUnit, _texture);

    /// <summary>Copies the picture, its samples merged, into another framebuffer, which is left bound.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and destination are the same size, as merging samples requires; x and y only
        // shift the picture. The viewport stays as it was.
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        // Either the texture or the colour buffer is 0, and OpenGL ignores the deletion of 0.
        _gl.DeleteTexture(_texture);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint AttachTexture()
    {
        var texture = _gl.GenTexture();
        _gl.UseTexture(ShaderProgram.PictureUnit, texture);
        _gl.FillTexture(Width, Height, pixels: 0);
        _gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        return texture;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
