namespace Corvale.Platform.Interface;

/// <summary>Vector art: figures laid one over the other in a view box whose y runs down, as in SVG.</summary>
public sealed class Drawing(float width, float height, params IReadOnlyList<Figure> figures) : Sprite
{
    public Vector2 Size { get; } = new(width, height);

    public IReadOnlyList<Figure> Figures { get; } = figures;

    /// <summary>Fills the image's box whatever its shape, instead of fitting inside it.</summary>
    public bool Stretches { get; init; }
}
