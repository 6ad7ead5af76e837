namespace Corvale.Platform.Interface;

/// <summary>A picture for an <see cref="Image"/>. It is a description, and gets its pixels only when it is painted.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Set for a sprite that leaves no point of its box see-through: what it covers is then not drawn.</summary>
    public bool IsOpaque { get; init; }
}
