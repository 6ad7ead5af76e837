using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>A sprite or a text turned into pixels. <paramref name="area"/> is what they cover, in its own units.</summary>
internal sealed class Stamp(SKImage image, SKRect area) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? _shader;

    public SKImage Image { get; } = image;

    public SKRect Area { get; } = area;

    public SKRect Pixels { get; } = SKRect.Create(image.Width, image.Height);

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}
