namespace Corvale.Game.Camplex;

public sealed partial class CamplexSave
{
    /// <summary>The player's place in the mock ranking.</summary>
    public int GetRank() => RankingController.GetPositionToScore(statistics.Score);
}
