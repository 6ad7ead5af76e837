/*
 * Collects the course of a match from events, for others to read through its properties. Score
 * follows the latest score event, while Won and RankedUp, once true, stay so until a reset.
 */
namespace Corvale.Game.Modes;

/// <summary>Notes how the running match goes, for its end screen to tell.</summary>
public sealed class MatchSummary : GameEventListener
{
    public bool Won { get; private set; }
    public bool RankedUp { get; private set; }
    public int Score { get; private set; }

    protected override void AddListeners()
    {
        Hear<ScoreEvents.UpdateScoreEvent>(OnScoreChanged);
        Hear<CamplexEvents.RankUpEvent>(OnRankUp);
        Hear<LevelEvents.WinEvent>(OnLevelWon);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnScoreChanged(ScoreEvents.UpdateScoreEvent update) => Score = update.Score;

    private void OnRankUp(CamplexEvents.RankUpEvent rankUp) => RankedUp = true;

    /// <summary>
    /// There is no handler for a lost match: a loss is simply Won still being false.
    /// </summary>
    private void OnLevelWon(LevelEvents.WinEvent win) => Won = true;

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => Won = RankedUp = false;
}
