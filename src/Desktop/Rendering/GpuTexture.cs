/*
 * Paints a texture on the processor and uploads it, or derives a half-sized one from a copy the
 * driver already holds. Paint shades every texel and then prints the lettering over them; it makes
 * no OpenGL calls, so its bitmap can be made ahead and passed to the constructor. The constructor
 * and HalfOf both leave their texture bound to the picture unit, since filling and sampling act on
 * whichever texture is bound.
 */
using Corvale.Desktop.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Corvale.Platform.Graphics.Texture;

namespace Corvale.Desktop.Rendering;

/// <summary>A texture, painted and handed to the graphics driver.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <param name="painted">The texture's pixels, if they were painted ahead; they are used up.</param>
    public GpuTexture(GL gl, Texture texture, SKBitmap? painted = null)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        using var bitmap = painted ?? Paint(texture);
        Bind();
        gl.FillTexture(texture.Width, texture.Height, bitmap.GetPixels());
        if (texture.Shrinks)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(
            texture.Shrinks ? GLEnum.LinearMipmapNearest : GLEnum.Linear,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
    }

    private GpuTexture(GL gl, uint handle)
    {
        _gl = gl;
        Handle = handle;
    }

    public uint Handle { get; }

    /// <summary>
    /// A copy of half the size, taken from the whole one's next smaller copy, so that every copy of it holds the very
    /// texels of the whole one's copy of that size.
    /// </summary>
    public static GpuTexture HalfOf(GL gl, Texture texture, GpuTexture whole)
    {
        var (width, height) = (texture.Width / 2, texture.Height / 2);
        // The whole must come from a texture that Shrinks, for only then does it have the level 1
        // read below. Halving rounds down as mipmaps do: 5 texels give 2.
        var half = new GpuTexture(gl, gl.GenTexture());
        half.Bind();
        gl.FillTexture(width, height, 0);
        var source = gl.GenFramebuffer();
        // Remembered and put back after the copy, so that a pass under way keeps its read
        // framebuffer.
        var drawnFrom = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            whole.Handle,
            1
        );
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawnFrom);
        gl.DeleteFramebuffer(source);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(GLEnum.LinearMipmapNearest, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return half;
    }

    public void Bind() => _gl.UseTexture(ShaderProgram.PictureUnit, Handle);

    public void Dispose() => _gl.DeleteTexture(Handle);

    public static SKBitmap Paint(Texture texture)
    {
        var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = bitmap.GetPixels();
        var size = new Vector2(texture.Width, texture.Height);
        var shade = texture.Shading();
        // Rows are shaded on several threads at once, each writing only its own, so the shading
        // must bear concurrent calls. Sampling is at texel centres: in a width of 4, x = 0 gives
        // 0.125.
        Parallel.For(0, texture.Height, y =>
        {
            var row = (uint*)pixels + y * texture.Width;
            for (var x = 0; x < texture.Width; x++)
                row[x] = Packed(shade(new Vector2(x + 0.5f, y + 0.5f) / size));
        });

        using var canvas = new SKCanvas(bitmap);
        foreach (var lettering in texture.Lettering)
            Print(canvas, lettering, size);
        return bitmap;
    }

    private static uint Packed(Color color)
    {
        // Clamping keeps each channel within its byte, and the added half makes the truncating
        // cast round to nearest: 0.5 gives 128, 1 gives 255.
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static void Print(SKCanvas canvas, Lettering lettering, Vector2 textureSize)
    {
        var (centre, box, color) = (lettering.Centre * textureSize, lettering.Size * textureSize, lettering.Color);
        using var font = new SKFont(Typefaces.Heading, box.Y) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, ColorF = new(color.R, color.G, color.B, color.A) };
        font.MeasureText(lettering.Text, out var ink);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // The smaller ratio fits the ink within the box undistorted: ink of 50 by 16 in a box of
        // 100 by 20 is scaled by 1.25, not 2. Drawing from minus the ink's middle centres what is
        // visible, not the advance or baseline.
        canvas.Scale(MathF.Min(box.X / ink.Width, box.Y / ink.Height));
        canvas.DrawText(lettering.Text, -ink.MidX, -ink.MidY, SKTextAlign.Left, font, paint);
        canvas.Restore();
    }
}
