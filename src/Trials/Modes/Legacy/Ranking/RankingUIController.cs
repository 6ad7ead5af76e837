namespace Corvale.Trials.Modes.Legacy;

/// <summary>Fills the ranking list with the top ten, and the player's row where it belongs.</summary>
public sealed class RankingUIController : Component
{
    public required Node _rankingList;
    public required Sprite _playerRect;
    public required Font _playerFont;

    protected override void OnFirstFrame()
    {
        var save = CamplexSaveManager.StoredData;
        var top = RankingController.GetTopRanking();
        int score = save.statistics.Score;
        int next = 0;
        bool placed = false;

        foreach (var child in _rankingList.Children)
        {
            var rival = top.ElementAtOrDefault(next);
            if (child.Find<RankingElementHandler>() is not { } row)
            {
                next++;
            }
            else if (rival is not null && (placed || score < rival.Score))
            {
                ShowRival(row, rival, score > rival.Score ? next + 2 : next + 1);
                next++;
            }
            else if (!placed)
            {
                ShowPlayer(row, score, rival is null ? save.GetRank() : next + 1);
                placed = true;
            }
        }
    }

    private static void ShowRival(RankingElementHandler row, RankingMockEntity rival, int place)
    {
        row.SetCounter(place);
        row.SetScore(rival.Score);
        if (rival.Avatar is not null)
            row.SetAvatar(rival.Avatar);
    }

    private void ShowPlayer(RankingElementHandler row, int score, int place)
    {
        row.SetCounter(place);
        row.SetScore(score);
        row.SetBG(_playerRect);
        row.SetFont(_playerFont);
    }
}
