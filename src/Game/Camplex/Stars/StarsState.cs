namespace Corvale.Game.Camplex;

/// <summary>What a star is doing. The numbers are saved.</summary>
public enum StarsState
{
    Locked,
    Event,
    Training,
    Free,
}
