using SkiaSharp;

namespace Corvale.Playtest;

/// <summary>Consecutive pictures at half size, side by side: the way to judge motion.</summary>
internal sealed class Strip(Album album, int length) : IDisposable
{
    private readonly SKSurface _sheet = SKSurface.Create(
        new SKImageInfo(album.Size.Width / 2 * length, album.Size.Height / 2)
    );
    private int _count;

    /// <summary>Draws a picture onto the strip, and disposes of it.</summary>
    public void Add(SKImage picture)
    {
        var (width, height) = (album.Size.Width / 2, album.Size.Height / 2);
        using (picture)
            _sheet.Canvas.DrawImage(
                picture,
                SKRect.Create(width * _count++, 0, width, height),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
    }

    public void Save(string caption)
    {
        using var image = _sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(album.NextPath(caption), png.AsSpan());
    }

    public void Dispose() => _sheet.Dispose();
}
