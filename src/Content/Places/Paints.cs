namespace Corvale.Content.Places;

/// <summary>The building materials that the places share, beside the club's colours.</summary>
internal static class Paints
{
    public static readonly Color Concrete = Color.Hex(0xC9CCC6);
    public static readonly Color Steel = Color.Hex(0xB4C2C8);
    public static readonly Color Graphite = Color.Hex(0x2A3840);
    public static readonly Color Rubber = Color.Hex(0x1B252B);
    public static readonly Color Wood = Color.Hex(0xD39A5B);
    public static readonly Color Leaf = Color.Hex(0x3F9B4E);
    public static readonly Color Lamp = Color.Hex(0xFFF6D8);

    /// <summary>For halos and beams: adds the mesh's own colours to the picture.</summary>
    public static Material Light { get; } =
        new()
        {
            Glow = 1,
            Blending = Blending.Additive,
            TwoSided = true,
        };

    /// <summary>For glass, nets and painted shadows.</summary>
    public static Material Veil { get; } = new() { Blending = Blending.Transparent, TwoSided = true };
}
