/*
 * Carries reward cards and their opening and claiming over the bus.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>What the player does with a level's reward cards.</summary>
public static class LevelUIEvents
{
    public sealed class RewardOpenEvent(Box card) : EventBase
    {
        public Box Card { get; } = card;
    }

    /// <summary>
    /// The card may be null: RewardClaimButton sends null, naming no particular card.
    /// </summary>
    public sealed class RewardClaimedEvent(Card? card) : EventBase
    {
        public Card? Card { get; } = card;
    }

    public sealed class RewardShowEvent(Card[] rewards, Action callback) : EventBase
    {
        public Card[] Rewards { get; } = rewards;
        public Action Callback { get; } = callback;
    }
}
