namespace Corvale.Game.Camplex;

/// <summary>Where an attribute stands in its training. The numbers are saved.</summary>
public enum State
{
    Open,
    InProgress,
    Blocked,
    Claim,
    Mastered,
}

/// <summary>The level that a star has reached in one attribute.</summary>
public sealed class StarUpgradeableAttribute(Attributes currentAttribute)
{
    public int MaxLevel = 10;

    public Attributes CurrentAttribute { get; set; } = currentAttribute;
    public int CurrentLevel { get; set; }
    public State CurrentState { get; set; }

    public bool OnMaxLevel => CurrentLevel >= MaxLevel;
}
