using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>
/// Turns sprites and texts into textures of just the size at which they are shown, once. A frame is then little but
/// textured rectangles, which even a software rasteriser draws quickly.
/// </summary>
internal sealed class StampShop(GRContext context, TextArtist text) : IDisposable
{
    private const int FramesKept = 240;
    private const int MostPixels = 4096;

    private readonly FadingCache<Order, Stamp> _stamps = new(FramesKept);
    private readonly Dictionary<ModelPicture, SKImage> _photographs = [];

    public bool HasPhotograph(ModelPicture picture) => _photographs.ContainsKey(picture);

    public void AddPhotograph(ModelPicture picture, byte[] pixels) =>
        _photographs[picture] = SKImage.FromPixelCopy(
            new(picture.Pixels, picture.Pixels, SKColorType.Rgba8888, SKAlphaType.Premul),
            pixels
        );

    /// <summary>The sprite in a box of a size whose top left corner is the origin, at so many pixels a unit.</summary>
    public Stamp Of(Sprite sprite, SKSize size, float density)
    {
        var order = new Order(
            sprite,
            (int)MathF.Ceiling(size.Width * density),
            (int)MathF.Ceiling(size.Height * density),
            density
        );
        return _stamps.TryGet(order, out var stamp) ? stamp : Make(order, sprite, size);
    }

    /// <summary>The label's text, opaque, with its top left corner at the origin.</summary>
    public Stamp Of(Label label, float density)
    {
        var order = new Order(label.Lines.Runs, 0, 0, density, label.Color.WithAlpha(1), label.Outline, label.Shadow);
        return _stamps.TryGet(order, out var stamp) ? stamp : Make(order, label.Lines);
    }

    public void EndFrame() => _stamps.EndFrame();

    public void Dispose()
    {
        _stamps.Dispose();
        foreach (var photograph in _photographs.Values)
            photograph.Dispose();
    }

    private Stamp Make(Order order, TextBlock block) =>
        Make(order, TextArtist.Bounds(block), canvas =>
            text.Write(canvas, block, order.Color, order.Outline, order.Shadow)
        );

    private Stamp Make(Order order, Sprite sprite, SKSize size)
    {
        var box = SKRect.Create(size);
        var margin = sprite is Plate outer ? SpriteArtist.Overhang(outer) : 1 / order.Density;
        return Make(order, SKRect.Inflate(box, margin, margin), canvas =>
        {
            switch (sprite)
            {
                case Plate plate:
                    SpriteArtist.Draw(canvas, plate, box);
                    break;
                case Drawing drawing:
                    canvas.ClipRect(box, antialias: true);
                    canvas.Scale(size.Width / drawing.Size.X, size.Height / drawing.Size.Y);
                    SpriteArtist.Draw(canvas, drawing);
                    break;
                case ModelPicture picture:
                    canvas.DrawImage(
                        _photographs[picture],
                        box,
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest)
                    );
                    break;
            }
        });
    }

    private Stamp Make(Order order, SKRect area, Action<SKCanvas> draw)
    {
        var density = MathF.Min(order.Density, MostPixels / MathF.Max(area.Width, area.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(area), outwards: true);
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height), SKColorType.Rgba8888)
        );
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(density);
        draw(surface.Canvas);

        using var image = surface.Snapshot();
        var covered = SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels);
        return _stamps.Add(order, new(image.ToTextureImage(context), covered));
    }

    private readonly record struct Order(
        object Subject,
        int Width,
        int Height,
        float Density,
        Color Color = default,
        Color Outline = default,
        Color Shadow = default
    );
}
