/*
 * Carries the totals of one match as a single message, whose values are fixed when it is built.
 */
namespace Corvale.Game.Modes;

/// <summary>The totals of a finished match.</summary>
public sealed class EndGameEvents(int totalFans, int score, int totalTricks, bool perfect) : EventBase
{
    public int TotalFans { get; } = totalFans;
    public int Score { get; } = score;
    public int TotalTricks { get; } = totalTricks;
    public bool Perfect { get; } = perfect;
}
