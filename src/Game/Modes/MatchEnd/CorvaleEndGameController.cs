/*
 * Gives the base class its coin count, delay and screen; coins come hit by hit from the rules or,
 * without rules, straight from the score.
 */
namespace Corvale.Game.Modes;

/// <summary>Counts an exhibition's coins for its end screen.</summary>
public sealed class CorvaleEndGameController : MatchEndController
{
    public AttributesRulesInfo? _rules;
    public float _delayTimeWinGame;
    public float _delayTimeLoseGame;

    private int _coins;
    private int _charismaPoints;

    protected override void OnFirstFrame() =>
        _charismaPoints = CamplexSaveManager.GetCurrentStar().LevelOf(Attributes.Charisma);

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<ScoreEvents.UpdateScoreEvent>(OnScoreUpdated);
    }

    protected override float DelayAfter(bool won) => won ? _delayTimeWinGame : _delayTimeLoseGame;

    /// <summary>
    /// Without rules a hit adds 0, and OnScoreUpdated supplies the count instead.
    /// </summary>
    protected override void CountHit(bool isSpecial) =>
        _coins = CoinsController.Total(_coins, _rules?.GetCurrentCoinsAmount(_charismaPoints, isSpecial) ?? 0);

    protected override void ForgetHits() => _coins = 0;

    protected override void ShowEndScreen(Action exit, Action restart) =>
        EndGameCanvasController.Show(_coins, exit, restart);

    private void OnScoreUpdated(ScoreEvents.UpdateScoreEvent update)
    {
        // With rules set the score must be ignored, or it would overwrite the coins gathered hit
        // by hit.
        if (_rules is null)
            _coins = update.Score;
    }
}
