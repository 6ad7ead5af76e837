using Silk.NET.OpenGL;
using SkiaSharp;
using Viewport = Corvale.Desktop.Rendering.Viewport;

namespace Corvale.Desktop.Painting;

/// <summary>Paints all canvases over the world. Skia draws each shape and text once, and every frame prints them.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private const float PhotographSurplus = 1.2f;

    /// <summary>No multiple of it is a power of two, for which a software rasteriser would compile anew.</summary>
    private const int PhotographStep = 60;

    private readonly Func<ModelPicture, int, byte[]?> _photograph;
    private readonly StampShop _stamps;
    private readonly Press _press;
    private readonly VisualPainter _painter;
    private readonly DrawList _list = new();
    private bool _showsStill;
    private bool _hasShownStill;

    public InterfacePainter(GL gl, Func<ModelPicture, int, byte[]?> photograph)
    {
        var text = new TextArtist();
        Label.Ruler = text;
        (_photograph, _stamps, _press) = (photograph, new(gl, text), new(gl));
        _painter = new(_stamps, _press);
    }

    /// <summary>The visuals to paint in this frame: from the topmost that hides the whole screen, if one does.</summary>
    public ReadOnlySpan<PlacedVisual> Collect(out bool hidesWorld)
    {
        var visuals = _list.Collect();
        _showsStill = ShowsStill(visuals);
        var first = visuals.Length - 1;
        while (first >= 0 && !visuals[first].HidesScreen)
            first--;
        hidesWorld = first >= 0;
        return hidesWorld ? visuals[first..] : visuals;
    }

    public void Paint(ReadOnlySpan<PlacedVisual> visuals, int width, int height, Viewport viewport)
    {
        var scale = viewport.Height / Screen.Height;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, viewport.X, height - viewport.Y);
        foreach (ref readonly var placed in visuals)
        {
            if (!IsInSight(placed) || AwaitsPhotograph(placed, scale))
                continue;
            var clip = placed.Clip.Transformed(toPixels);
            _press.Clip = SKRectI.Round(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
            _painter.Paint(placed, toPixels);
        }

        _stamps.Deliver();
        _press.Print(width, height);
        if (_showsStill)
        {
            _hasShownStill = true;
        }
        else if (_hasShownStill)
        {
            _stamps.ForgetStill();
            _hasShownStill = false;
        }
        _stamps.EndFrame();
    }

    /// <summary>Whether a still has been asked for whose frame the painter does not yet keep.</summary>
    public bool WantsStill => _stamps.StillTaken != ScreenStill.Screen.Taken;

    /// <summary>Keeps the frame just painted, for the still that was asked for last.</summary>
    public void KeepStill(SKImage picture)
    {
        _stamps.KeepStill(picture, ScreenStill.Screen.Taken);
        _hasShownStill = false;
    }

    /// <summary>Lets go of what the last frame did not print, as the stage it belonged to has gone.</summary>
    public void LetGoUnshown() => _stamps.LetGoUnshown();

    public void Dispose() => _stamps.Dispose();

    /// <summary>Has a model photographed, as finely as the window needs, unless it has been. True until then.</summary>
    private bool AwaitsPhotograph(in PlacedVisual placed, float scale)
    {
        if (placed.Visual is not Image { Sprite: ModelPicture picture })
            return false;

        var shown = placed.Rect.Fitted(Vector2.One).Width * scale;
        var side = Math.Min(picture.Pixels, ((int)(shown * PhotographSurplus) / PhotographStep + 1) * PhotographStep);
        if (!_stamps.HasPhotograph(picture, side) && _photograph(picture, side) is { } pixels)
            _stamps.AddPhotograph(picture, side, pixels);
        return !_stamps.HasPhotograph(picture, side);
    }

    // Even under what hides the screen for a while, a cover that still shows its still will need it again: its stamps
    // may fade meanwhile, but not the picture they are made from.
    private static bool ShowsStill(ReadOnlySpan<PlacedVisual> visuals)
    {
        foreach (ref readonly var placed in visuals)
            if (placed is { Visual: Image { Sprite: ScreenStill }, Alpha: > 0 })
                return true;
        return false;
    }

    private static bool IsInSight(in PlacedVisual placed) =>
        placed.Alpha > 0
        && (
            placed.Visual is not Image
            || placed.Rect.Transformed(placed.ToScreen).Overlap(placed.Clip) is { Width: > 0, Height: > 0 }
        );
}
