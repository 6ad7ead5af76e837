namespace Corvale.Game.Modes;

/// <summary>Counts an exhibition's coins, and opens the end screen a moment after its result.</summary>
public sealed class CorvaleEndGameController : GameEventListener
{
    public AttributesRulesInfo? _rules;
    public float _delayTimeWinGame;
    public float _delayTimeLoseGame;

    private int _coins;
    private int _charismaPoints;
    private bool m_trigged;

    protected override void OnFirstFrame() =>
        _charismaPoints = CamplexSaveManager.GetCurrentStar().LevelOf(Attributes.Charisma);

    protected override void AddListeners()
    {
        Bus.Subscribe<ScoreEvents.UpdateScoreEvent>(OnScoreUpdated);
        Bus.Subscribe<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Bus.Subscribe<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Bus.Subscribe<LevelEvents.ResetEvent>(OnLevelReseted);
        Bus.Subscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Subscribe<LevelEvents.FailEvent>(OnLevelFailed);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<ScoreEvents.UpdateScoreEvent>(OnScoreUpdated);
        Bus.Unsubscribe<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Bus.Unsubscribe<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Bus.Unsubscribe<LevelEvents.ResetEvent>(OnLevelReseted);
        Bus.Unsubscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Unsubscribe<LevelEvents.FailEvent>(OnLevelFailed);
    }

    private void OnScoreUpdated(ScoreEvents.UpdateScoreEvent update)
    {
        if (_rules is null)
            _coins = update.Score;
    }

    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect) =>
        _coins += _rules?.GetCurrentCoinsAmount(_charismaPoints, false) ?? 0;

    private void OnCommandSpecial(CommandEvents.SpecialEvent special) =>
        _coins += _rules?.GetCurrentCoinsAmount(_charismaPoints, true) ?? 0;

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => _coins = 0;

    private void OnLevelWon(LevelEvents.WinEvent win) => EndAfter(_delayTimeWinGame);

    private void OnLevelFailed(LevelEvents.FailEvent fail) => EndAfter(_delayTimeLoseGame);

    private void EndAfter(float delay)
    {
        if (TutorialController.RestartExhibition || m_trigged)
            return;

        m_trigged = true;
        Run(LoadEndGame(delay));
    }

    private IEnumerable<Wait> LoadEndGame(float delay)
    {
        yield return Wait.Seconds(delay);
        Clock.TimeScale = 1;
        EndGameCanvasController.Show(_coins, Exit, Restart);
    }

    private void Exit()
    {
        Bus.Publish(new LevelEvents.ExitEvent());
        m_trigged = false;
    }

    private void Restart()
    {
        Bus.Publish(new LevelEvents.ResetEvent());
        m_trigged = false;
    }
}
