namespace Corvale.Game.Gameplay;

/// <summary>How many tricks fill each step of a star's trick bar.</summary>
public sealed class VellTrickRewardBalance : Asset
{
    public const string Path = "TrickRewardBalance";

    public List<TrickRewardCondition> conditions = [];

    public static TrickRewardCondition GetConditions(int barIndex) =>
        Resources.Require<VellTrickRewardBalance>(Path).conditions[barIndex];

    public sealed class TrickRewardCondition
    {
        public int requiredTricks;
        public List<string> cardTypes = [];
    }
}
