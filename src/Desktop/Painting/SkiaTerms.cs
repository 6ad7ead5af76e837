using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>The engine's values in Skia's types. Skia's y runs down, so rectangles are mirrored.</summary>
internal static class SkiaTerms
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
