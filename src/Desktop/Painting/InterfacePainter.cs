using SkiaSharp;
using Viewport = Corvale.Desktop.Rendering.Viewport;

namespace Corvale.Desktop.Painting;

/// <summary>Paints all canvases over the world, with Skia on the window's own OpenGL context.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private readonly Func<ModelPicture, byte[]?> _photograph;
    private readonly GRGlInterface _gl;
    private readonly GRContext _context;
    private readonly StampShop _stamps;
    private readonly VisualPainter _painter;
    private readonly DrawList _list = new();
    private SKSurface? _surface;
    private SKSizeI _size;

    public InterfacePainter(Func<string, nint> findGlFunction, Func<ModelPicture, byte[]?> photograph)
    {
        // GLX claims to have any function asked for, and Skia would crash calling the EGL ones.
        _gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findGlFunction(name));
        _context = GRContext.CreateGl(_gl);
        _photograph = photograph;

        var text = new TextArtist();
        Label.Ruler = text;
        _stamps = new(_context, text);
        _painter = new(_stamps);
    }

    /// <summary>The visuals to paint in this frame: from the topmost that hides the whole screen, if one does.</summary>
    public ReadOnlySpan<PlacedVisual> Collect(out bool hidesWorld)
    {
        var visuals = _list.Collect();
        var first = visuals.Length - 1;
        while (first >= 0 && !visuals[first].HidesScreen)
            first--;
        hidesWorld = first >= 0;
        return hidesWorld ? visuals[first..] : visuals;
    }

    public void Paint(ReadOnlySpan<PlacedVisual> visuals, int width, int height, Viewport viewport)
    {
        foreach (var placed in visuals)
            if (
                placed.Visual is Image { Sprite: ModelPicture picture }
                && IsInSight(placed)
                && !_stamps.HasPhotograph(picture)
                && _photograph(picture) is { } pixels
            )
                _stamps.AddPhotograph(picture, pixels);

        _context.ResetContext();
        var canvas = SurfaceOf(new(width, height)).Canvas;
        var scale = viewport.Height / Screen.Height;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, viewport.X, height - viewport.Y);
        foreach (ref readonly var placed in visuals)
        {
            if (!IsInSight(placed) || AwaitsPhotograph(placed))
                continue;
            var clip = placed.Clip.Transformed(toPixels);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
            _painter.Paint(canvas, placed, toPixels);
            canvas.Restore();
        }

        _context.Flush();
        _stamps.EndFrame();
        _painter.EndFrame();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _stamps.Dispose();
        _surface?.Dispose();
        _context.Dispose();
        _gl.Dispose();
    }

    private bool AwaitsPhotograph(in PlacedVisual placed) =>
        placed.Visual is Image { Sprite: ModelPicture picture } && !_stamps.HasPhotograph(picture);

    private static bool IsInSight(in PlacedVisual placed) =>
        placed.Alpha > 0
        && (
            placed.Visual is not Image
            || placed.Rect.Transformed(placed.ToScreen).Overlap(placed.Clip) is { Width: > 0, Height: > 0 }
        );

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (_surface is not null && size == _size)
            return _surface;

        _surface?.Dispose();
        _size = size;
        using var target = new GRBackendRenderTarget(
            Math.Max(1, size.Width),
            Math.Max(1, size.Height),
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, Rgba8)
        );
        return _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
