using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>The engine's values in Skia's types. Skia's y runs down, so rectangles are mirrored.</summary>
internal static class SkiaTerms
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);
}
