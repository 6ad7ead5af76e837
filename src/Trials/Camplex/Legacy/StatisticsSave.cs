namespace Corvale.Trials.Camplex.Legacy;

/// <summary>A player's total score, and how often each flag of the story was hit.</summary>
public sealed class StatisticsSave
{
    public int Score;
    public Dictionary<string, int> flags = [];

    public void HitFlag(string flag) => flags[flag] = flags.GetValueOrDefault(flag) + 1;

    public bool DidHit(string flag, int count) => flags.TryGetValue(flag, out var hits) && hits >= count;
}
