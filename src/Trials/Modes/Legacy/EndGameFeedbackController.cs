namespace Corvale.Trials.Modes.Legacy;

/// <summary>Runs what a scene has wired to the end of a match, and to the closing of its scene.</summary>
public sealed class EndGameFeedbackController : GameEventListener
{
    public ActionList OnEndgame = [];
    public ActionList OutOfEndGame = [];

    // OnEndgame runs for a trick count below the first bound, or from the second on.
    public int onLessThan;
    public int onGreaterOrEqual;

    protected override void AddListeners()
    {
        Hear<CamplexEvents.GameplayEndEvent>(OnGameplayEnded);
        Hear<CamplexEvents.GameplayCloseEvent>(OnGameplayClosed);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnGameplayEnded(CamplexEvents.GameplayEndEvent end)
    {
        if (end.TrickCounter < onLessThan || end.TrickCounter >= onGreaterOrEqual)
            OnEndgame.Invoke();
    }

    private void OnGameplayClosed(CamplexEvents.GameplayCloseEvent close) => OutOfEndGame.Invoke();
}
