namespace Corvale.Desktop.Rendering;

/// <summary>Colours as shaders take them.</summary>
internal static class ColorVectors
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);
}
