namespace Corvale.Game.Modes;

/// <summary>Places a score among a fixed list of invented players.</summary>
public static class RankingController
{
    public const string Folder = "Ranking/Mock";

    private const int TopCount = 10;

    public static List<RankingMockEntity> LoadRankingMock() => [.. Resources.LoadAll<RankingMockEntity>(Folder)];

    public static List<RankingMockEntity> GetTopRanking() =>
        [.. LoadRankingMock().OrderByDescending(player => player.Score).Take(TopCount)];

    /// <summary>The exact place within the top ten; below it, the last place of a bracket.</summary>
    public static int GetPositionToScore(int score)
    {
        var top = GetTopRanking();
        if (top.Count == 0 || score >= top[^1].Score)
            return 1 + top.Count(player => player.Score > score);

        return score switch
        {
            > 7816 => 25,
            > 3475 => 50,
            > 1680 => 75,
            > 570 => 100,
            _ => 120,
        };
    }
}
