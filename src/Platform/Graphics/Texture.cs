namespace Corvale.Platform.Graphics;

/// <summary>A picture for a material, painted when first drawn: a colour for every point, then lettering on top.</summary>
/// <param name="prepare">
/// Works out what the colours need, each time the picture is painted, and gives the colour at a point, from the top
/// left (0, 0) to the bottom right (1, 1). What it works out is let go once the picture is painted.
/// </param>
public sealed class Texture(int width, int height, Func<Func<Vector2, Color>> prepare)
{
    /// <param name="shade">The colour at a point, from the top left (0, 0) to the bottom right (1, 1).</param>
    public Texture(int width, int height, Func<Vector2, Color> shade)
        : this(width, height, () => shade) { }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public IReadOnlyList<Lettering> Lettering { get; init; } = [];
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies against shimmer. One that is never seen small draws faster without.</summary>
    public bool Shrinks { get; init; } = true;

    /// <summary>
    /// How finely the picture lies on its surfaces: the fewest texels that it lays on a metre of any of them, along the
    /// way that it lays the most; 0 if not known. A surface seen at no more than these texels a metre over 2√2 pixels
    /// a metre never shows the finest copy, so one that shrinks is drawn there from a copy of half its size.
    /// </summary>
    public float TexelsPerMetre { get; init; }

    /// <summary>The colour at each point, for one painting.</summary>
    public Func<Vector2, Color> Shading() => prepare();
}

/// <summary>A line in the heading face, fitted into a box of a texture. Centre and size are fractions of it.</summary>
public sealed record Lettering(string Text, Vector2 Centre, Vector2 Size, Color Color);
