namespace Corvale.Game.Modes;

/// <summary>Which specials each normal trick can turn into.</summary>
public sealed class SpecialTricksRulesInfo : Asset
{
    public TrickSpecialData[] _tricks = [];

    /// <summary>One of the trick's special variants, drawn at random; none when it has no entry.</summary>
    public TrickCard? GetSpecialTrick(TrickCard trick) =>
        Array.Find(_tricks, entry => entry.Trick.CardName == trick.CardName) is { SpecialTricks: var variants }
            ? Dice.Rules.Pick(variants)
            : null;

    public sealed record TrickSpecialData(TrickCard Trick, TrickCard[] SpecialTricks);
}
