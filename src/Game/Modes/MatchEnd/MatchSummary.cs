namespace Corvale.Game.Modes;

/// <summary>Notes how the running match goes, for its end screen to tell.</summary>
public sealed class MatchSummary : GameEventListener
{
    public bool Won { get; private set; }
    public bool RankedUp { get; private set; }
    public int Score { get; private set; }

    protected override void AddListeners()
    {
        Bus.Subscribe<ScoreEvents.UpdateScoreEvent>(OnScoreChanged);
        Bus.Subscribe<CamplexEvents.RankUpEvent>(OnRankUp);
        Bus.Subscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Subscribe<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<ScoreEvents.UpdateScoreEvent>(OnScoreChanged);
        Bus.Unsubscribe<CamplexEvents.RankUpEvent>(OnRankUp);
        Bus.Unsubscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Unsubscribe<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    private void OnScoreChanged(ScoreEvents.UpdateScoreEvent update) => Score = update.Score;

    private void OnRankUp(CamplexEvents.RankUpEvent rankUp) => RankedUp = true;

    private void OnLevelWon(LevelEvents.WinEvent win) => Won = true;

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => Won = RankedUp = false;
}
