namespace Corvale.Platform.Interface;

/// <summary>A stack of rounded rectangles that takes any size and keeps its corners: a panel, a button's face, a bar.</summary>
public sealed class Plate(params IReadOnlyList<PlateLayer> layers) : Sprite
{
    /// <summary>As a radius: as round as the box allows.</summary>
    public const float Round = 10000;

    public Plate(Brush brush, float radius)
        : this(new PlateLayer(brush, radius)) { }

    public IReadOnlyList<PlateLayer> Layers { get; } = layers;
}

/// <summary>One rounded rectangle of a <see cref="Plate"/>: inset from the box, then moved down by its drop.</summary>
public readonly record struct PlateLayer(
    Brush Brush,
    float Radius,
    float Inset = 0,
    float Drop = 0,
    float StrokeWidth = 0
);
