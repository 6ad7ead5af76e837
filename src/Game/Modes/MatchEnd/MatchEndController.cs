/*
 * Turns a win or fail into one delayed end screen, while a subclass supplies the delay, the
 * counting of hits and the screen itself. CallEndGamePopup sets m_trigged and starts LoadEndGame,
 * which passes Exit and Restart to the screen as callbacks. The flag stays set until one of those
 * runs, so further results are ignored until then.
 */
namespace Corvale.Game.Modes;

/// <summary>Opens a match's end screen, once, a moment after its result, and carries out what is chosen there.</summary>
public abstract class MatchEndController : GameEventListener
{
    private bool m_trigged;

    /// <summary>
    /// An override has to call this base method, or neither results nor hits are heard.
    /// </summary>
    protected override void AddListeners()
    {
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
        Hear<LevelEvents.WinEvent>(OnLevelWon);
        Hear<LevelEvents.FailEvent>(OnLevelFailed);
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
    }

    protected override void RemoveListeners() => StopHearing();

    protected abstract float DelayAfter(bool won);

    protected abstract void CountHit(bool isSpecial);

    protected abstract void ForgetHits();

    protected abstract void ShowEndScreen(Action exit, Action restart);

    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect) => CountHit(isSpecial: false);

    private void OnCommandSpecial(CommandEvents.SpecialEvent special) => CountHit(isSpecial: true);

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => ForgetHits();

    private void OnLevelWon(LevelEvents.WinEvent win) => CallEndGamePopup(won: true);

    private void OnLevelFailed(LevelEvents.FailEvent fail) => CallEndGamePopup(won: false);

    private void CallEndGamePopup(bool won)
    {
        // While RestartExhibition is set the result is dropped without setting the flag, so a
        // later result can still open the screen.
        if (TutorialController.RestartExhibition || m_trigged)
            return;

        m_trigged = true;
        Run(LoadEndGame(DelayAfter(won)));
    }

    private IEnumerable<Wait> LoadEndGame(float delay)
    {
        yield return Wait.Seconds(delay);
        // Set after the wait, so the end screen starts at normal speed whatever time scale the
        // match left behind.
        Clock.TimeScale = 1;
        ShowEndScreen(Exit, Restart);
    }

    private void Exit()
    {
        Bus.Publish(new LevelEvents.ExitEvent());
        m_trigged = false;
    }

    private void Restart()
    {
        // This class hears the event as well: OnLevelReseted calls ForgetHits, so a replay begins
        // its count anew.
        Bus.Publish(new LevelEvents.ResetEvent());
        m_trigged = false;
    }
}
