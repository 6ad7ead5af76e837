using Silk.NET.OpenGL;
using SkiaSharp;
using Viewport = Corvale.Desktop.Rendering.Viewport;

namespace Corvale.Desktop.Painting;

/// <summary>Paints all canvases over the world. Skia draws each shape and text once, and every frame prints them.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private readonly Func<ModelPicture, byte[]?> _photograph;
    private readonly StampShop _stamps;
    private readonly Press _press;
    private readonly VisualPainter _painter;
    private readonly DrawList _list = new();

    public InterfacePainter(GL gl, Func<ModelPicture, byte[]?> photograph)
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

        var scale = viewport.Height / Screen.Height;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, viewport.X, height - viewport.Y);
        foreach (ref readonly var placed in visuals)
        {
            if (!IsInSight(placed) || AwaitsPhotograph(placed))
                continue;
            var clip = placed.Clip.Transformed(toPixels);
            _press.Clip = SKRectI.Round(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
            _painter.Paint(placed, toPixels);
        }

        _stamps.Deliver();
        _press.Print(width, height);
        _stamps.EndFrame();
    }

    public void Dispose() => _stamps.Dispose();

    private bool AwaitsPhotograph(in PlacedVisual placed) =>
        placed.Visual is Image { Sprite: ModelPicture picture } && !_stamps.HasPhotograph(picture);

    private static bool IsInSight(in PlacedVisual placed) =>
        placed.Alpha > 0
        && (
            placed.Visual is not Image
            || placed.Rect.Transformed(placed.ToScreen).Overlap(placed.Clip) is { Width: > 0, Height: > 0 }
        );
}
