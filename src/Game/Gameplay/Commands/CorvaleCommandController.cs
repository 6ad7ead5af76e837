namespace Corvale.Game.Gameplay;

/// <summary>Turns the level's tricks into commands, and slows the world while their windows are open.</summary>
public sealed class CorvaleCommandController : CommandController
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<LevelEvents.StartEvent>(OnLevelStarted);
        Hear<LevelEvents.TutorialStartEvent>(OnTutorialStarted);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
        Hear<LevelEvents.ResetEvent>(OnLevelRestarted);
        Hear<LevelEvents.TrickChangeEvent<TrickCard>>(OnTrickChanged);
        Hear<LevelEvents.TrickFailEvent<TrickCard>>(OnTrickFailed);
    }

    private void OnLevelStarted(LevelEvents.StartEvent start) => SetState(CommandState.WaitingToStart);

    private void OnTutorialStarted(LevelEvents.TutorialStartEvent start)
    {
        _lastTimeScale = Clock.TimeScale;
        SetState(CommandState.Tutorial);
    }

    private void OnLevelEnded(LevelEvents.EndEvent end) => SetState(CommandState.Ended);

    private void OnLevelRestarted(LevelEvents.ResetEvent reset) => WaitToStartAgain();

    private void OnTrickFailed(LevelEvents.TrickFailEvent<TrickCard> fail) => WaitToStartAgain();

    private void OnTrickChanged(LevelEvents.TrickChangeEvent<TrickCard> change)
    {
        _currentCommand = change.CurrentTrick.CommandInfo;
        Bus.Publish(new CommandEvents.ChangeEvent(_currentCommand));
        Clock.TimeScale = _currentCommand._timeScale;
    }

    private void WaitToStartAgain()
    {
        SetState(CommandState.NoState);

        // Two waits would end at different times, and the later one would allow a kick-off in mid-run.
        StopRoutines();
        Run(WaitSecondsToStartAgain(_timeToWait));
    }
}
