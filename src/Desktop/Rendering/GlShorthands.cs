using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvale.Desktop.Rendering;

/// <summary>Runs of OpenGL calls that several passes make.</summary>
internal static class GlShorthands
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    /// <summary>Whether the processor fills the pixels rather than a graphics card.</summary>
    public static bool IsSoftware(this GL gl) => SoftwareRasterisers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public static void UseTexture(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Sizes the bound texture and fills it with RGBA bytes, unless there are none.</summary>
    public static unsafe void FillTexture(this GL gl, int width, int height, nint pixels)
    {
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels
        );
    }

    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        gl.SetSampling(TextureParameterName.TextureMinFilter, shrinking);
        gl.SetSampling(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetSampling(TextureParameterName.TextureWrapS, wrapping);
        gl.SetSampling(TextureParameterName.TextureWrapT, wrapping);
    }

    public static void SetSampling(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void ClearTo(this GL gl, Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The RGBA pixels of the framebuffer bound for reading, top row first.</summary>
    public static byte[] ReadPicture(this GL gl, int width, int height)
    {
        var pixels = new byte[width * height * sizeof(uint)];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // Turning the whole picture round and each row back leaves it upright.
        var whole = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        whole.Reverse();
        for (var row = 0; row < height; row++)
            whole.Slice(row * width, width).Reverse();
        return pixels;
    }
}
