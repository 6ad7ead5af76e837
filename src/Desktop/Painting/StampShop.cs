using System.Collections.Concurrent;
using Corvale.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>
/// Turns sprites and texts into textures of just the size at which they are shown, once. A frame is then little but
/// textured rectangles, which even a software rasteriser draws quickly.
/// </summary>
internal sealed class StampShop(GL gl, TextArtist text) : IDisposable
{
    private const int FramesKept = 120;
    private const int FewStamps = 3;

    // Each stamp goes as soon as it has been idle for its span: a stamp holds a whole picture in the driver's memory.
    private readonly FadingCache<Order, Stamp> _stamps = new(FramesKept, framesBetweenLooks: 1);
    private readonly Dictionary<ModelPicture, SKImage> _photographs = [];
    private readonly List<Stamp> _undrawn = [];
    private (SKImage? Picture, int Taken)? _still;

    /// <summary>Which still the shop holds the picture of, or held until its cover went; none before the first.</summary>
    public int? StillTaken => _still?.Taken;

    /// <summary>Whether the still can be shown: its picture goes with the cover that showed it.</summary>
    public bool HasStill => _still?.Picture is not null;

    public bool HasPhotograph(ModelPicture picture, int side) => _photographs.GetValueOrDefault(picture)?.Width >= side;

    public void AddPhotograph(ModelPicture picture, int side, byte[] pixels)
    {
        _photographs.GetValueOrDefault(picture)?.Dispose();
        _photographs[picture] = SKImage.FromPixelCopy(
            new(side, side, SKColorType.Rgba8888, SKAlphaType.Premul),
            pixels
        );
    }

    /// <summary>Keeps the picture of the screen for the still of that number, in place of the one before.</summary>
    public void KeepStill(SKImage picture, int taken)
    {
        _still?.Picture?.Dispose();
        _still = (picture, taken);
    }

    /// <summary>The sprite in a box of a size whose top left corner is the origin, at so many pixels a unit.</summary>
    public Stamp Of(Sprite sprite, SKSize size, float density)
    {
        var order = new Order(
            sprite is ScreenStill && _still?.Picture is { } still ? still : sprite,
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

    /// <summary>Gives the stamps ordered in this frame their pixels. A new screen's many are drawn side by side.</summary>
    public void Deliver()
    {
        if (_undrawn.Count > FewStamps)
            Parallel.ForEach(Partitioner.Create(_undrawn, loadBalance: true), stamp => stamp.Draw());
        else
            _undrawn.ForEach(stamp => stamp.Draw());
        _undrawn.ForEach(stamp => stamp.Upload());
        _undrawn.Clear();
    }

    public void EndFrame() => _stamps.EndFrame();

    /// <summary>
    /// Lets go at once of the stamps that the last frame did not print. For a change of stage, whose screens are gone
    /// and would otherwise be held for seconds while the next stage's are made.
    /// </summary>
    public void LetGoUnshown() => _stamps.LetGoUnused();

    /// <summary>
    /// Lets go of the still's picture and of its stamps, for the cover that showed it has gone and the next takes one
    /// anew.
    /// </summary>
    public void ForgetStill()
    {
        if (_still is not ({ } picture, var taken))
            return;
        foreach (var order in _stamps.Keys)
            if (ReferenceEquals(order.Subject, picture))
                _stamps.LetGo(order);
        picture.Dispose();
        _still = (null, taken);
    }

    public void Dispose()
    {
        _stamps.Dispose();
        _still?.Picture?.Dispose();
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
                case ScreenStill when _still?.Picture is { } still:
                    canvas.DrawImage(still, box, new SKSamplingOptions(SKFilterMode.Linear));
                    break;
            }
        });
    }

    private Stamp Make(Order order, SKRect area, Action<SKCanvas> draw)
    {
        var stamp = new Stamp(gl, area, order.Density, draw);
        _undrawn.Add(stamp);
        return _stamps.Add(order, stamp);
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
