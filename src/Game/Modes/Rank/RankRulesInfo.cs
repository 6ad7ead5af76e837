namespace Corvale.Game.Modes;

/// <summary>The ladder of hub ranks, and what opens on the way up.</summary>
public sealed class RankRulesInfo : Asset
{
    public int _rankToUseSpecial = 1;
    public int _rankToGoCamplex = 3;
    public RankData[] _rank = [];

    public int RankToUseSpecial => _rankToUseSpecial;
    public int RankToGoCamplex => _rankToGoCamplex;

    public int GetRankUp(int index) => _rank.ElementAtOrDefault(index)?.RankUp ?? 0;

    public Sprite? GetRankBadges(int index) => _rank.ElementAtOrDefault(index)?.Badge;

    public int GetMaxRank() => _rank.Length;

    public sealed class RankData
    {
        public Sprite? Badge;

        /// <summary>The experience needed to leave this rank.</summary>
        public int RankUp;
    }
}
