using Corvale.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>A sprite or a text as pixels: first only measured, then drawn on any thread, then handed to the driver.</summary>
internal sealed class Stamp : IDisposable
{
    public const int LeastSide = 3;

    private const int MostPixels = 4000;

    private readonly GL _gl;
    private readonly SKRectI _pixels;
    private readonly Action<SKCanvas> _draw;
    private SKBitmap? _drawn;

    public Stamp(GL gl, SKRect area, float density, Action<SKCanvas> draw)
    {
        (_gl, _draw, Texture) = (gl, draw, gl.GenTexture());
        Density = MathF.Min(density, MostPixels / MathF.Max(area.Width, area.Height));
        _pixels = SKRectI.Ceiling(SKMatrix.CreateScale(Density, Density).MapRect(area), outwards: true);
        _pixels.Size = new(Uneven(_pixels.Width), Uneven(_pixels.Height));
        Area = SKMatrix.CreateScale(1 / Density, 1 / Density).MapRect(_pixels);
    }

    public uint Texture { get; }

    /// <summary>What the pixels cover, in the subject's own units.</summary>
    public SKRect Area { get; }

    /// <summary>Pixels a unit.</summary>
    public float Density { get; }

    /// <summary>Where a point of the subject lies in the texture.</summary>
    public Vector2 Locate(Vector2 point) => new((point.X - Area.Left) / Area.Width, (point.Y - Area.Top) / Area.Height);

    public void Draw()
    {
        _drawn = new(_pixels.Width, _pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_drawn);
        canvas.Clear();
        canvas.Translate(-_pixels.Left, -_pixels.Top);
        canvas.Scale(Density);
        _draw(canvas);
    }

    public void Upload()
    {
        using var drawn = _drawn ?? throw new InvalidOperationException("The stamp has not been drawn.");
        _drawn = null;
        _gl.UseTexture(ShaderProgram.PictureUnit, Texture);
        _gl.FillTexture(drawn.Width, drawn.Height, drawn.GetPixels());
    }

    public void Dispose() => _gl.DeleteTexture(Texture);

    // A side that is a power of two has a software rasteriser compile its shader anew, which takes several frames.
    private static int Uneven(int side) => side < LeastSide ? LeastSide : side + (int.IsPow2(side) ? 1 : 0);
}
