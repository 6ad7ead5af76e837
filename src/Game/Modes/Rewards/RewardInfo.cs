namespace Corvale.Game.Modes;

/// <summary>The cards that a reward is drawn from.</summary>
public class RewardInfo<TCard> : Asset
    where TCard : Card
{
    public TCard[] Cards = [];

    public TCard? GetRandom() => Cards.Length == 0 ? null : Dice.Rules.Pick(Cards);
}

/// <summary>The cards that a new level may bring.</summary>
public sealed class LevelUpRewardInfo : RewardInfo<Card>;
