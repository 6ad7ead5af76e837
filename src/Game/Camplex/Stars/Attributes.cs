namespace Corvale.Game.Camplex;

/// <summary>What a star can train. The numbers are saved.</summary>
public enum Attributes
{
    Resistance,
    Charisma,
    Style,
    Control,
}
