namespace Corvale.Game.Core;

/// <summary>The two places the player moves between. A stage's name builds its scene names and keys.</summary>
public enum CorvaleStages
{
    Camplex = 0,
    Exhibition = 1,
}
