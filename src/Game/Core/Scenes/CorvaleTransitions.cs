namespace Corvale.Game.Core;

/// <summary>What covers the screen while a stage loads.</summary>
public enum CorvaleTransitions
{
    None = 0,
    Fade = 1,
    Animation = 2,
}
