namespace Corvale.Game.Camplex;

/// <summary>Someone who speaks in the story. Lines can name them as "[actor@Name]", which is their asset's name.</summary>
public sealed class NarrativeActor : Asset
{
    public required string displayName;
    public required Sprite defaultSprite;
}
