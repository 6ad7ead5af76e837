namespace Corvale.Trials.Camplex.Legacy;

/// <summary>The items of one reward with their amounts, and when it was made.</summary>
public readonly record struct RewardContent(string Key, Dictionary<object, float> Items)
{
    public DateTime Timestamp { get; } = Clock.UtcNow;
}
