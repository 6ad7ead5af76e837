/*
 * Holds a star's four trainable attributes and its counters, and works out the totals anew on each
 * read.
 */
namespace Corvale.Game.Camplex;

/// <summary>Everything that a star has gained. Every copy of a <see cref="StarSave" /> shares it.</summary>
public sealed class StarAttributes
{
    public int rank;
    public int eventPoints;
    public int trickCount;
    public int trickBar;
    public StarUpgradeableAttribute resistance = new(Attributes.Resistance);
    public StarUpgradeableAttribute charisma = new(Attributes.Charisma);
    public StarUpgradeableAttribute style = new(Attributes.Style);
    public StarUpgradeableAttribute control = new(Attributes.Control);

    public int MaxTrickFromBar => VellTrickRewardBalance.GetConditions(trickBar).requiredTricks;

    public int CurrentTotalAttributesValue =>
        resistance.CurrentLevel + charisma.CurrentLevel + style.CurrentLevel + control.CurrentLevel;

    public int MaxTotalAttributesValue => resistance.MaxLevel + charisma.MaxLevel + style.MaxLevel + control.MaxLevel;

    /// <summary>
    /// Compares each attribute with its own limit, because equal sums would not prove it: levels
    /// 11, 9, 10 and 10 also add up to the 40 of four limits of 10.
    /// </summary>
    public bool OnMaxLevelAllAttributes =>
        resistance.OnMaxLevel && charisma.OnMaxLevel && style.OnMaxLevel && control.OnMaxLevel;
}
