namespace Corvale.Game.Characters;

/// <summary>The kinds of outfit piece that a star can show off.</summary>
public enum CustomizationCategoryType
{
    Head,
    Upper,
    Extra_Upper,
    Lower,
    Socks,
    Shoes,
    Ball,
}
