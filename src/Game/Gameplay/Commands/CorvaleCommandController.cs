namespace Corvale.Game.Gameplay;

/// <summary>Turns the level's tricks into commands, and slows the world while their windows are open.</summary>
public sealed class CorvaleCommandController : CommandController
{
    protected override void AddListeners()
    {
        base.AddListeners();
        Bus.Subscribe<LevelEvents.StartEvent>(OnLevelStarted);
        Bus.Subscribe<LevelEvents.TutorialStartEvent>(OnTutorialStarted);
        Bus.Subscribe<LevelEvents.EndEvent>(OnLevelEnded);
        Bus.Subscribe<LevelEvents.ResetEvent>(OnLevelRestarted);
        Bus.Subscribe<LevelEvents.TrickChangeEvent<TrickCard>>(OnTrickChanged);
        Bus.Subscribe<LevelEvents.TrickFailEvent<TrickCard>>(OnTrickFailed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Bus.Unsubscribe<LevelEvents.StartEvent>(OnLevelStarted);
        Bus.Unsubscribe<LevelEvents.TutorialStartEvent>(OnTutorialStarted);
        Bus.Unsubscribe<LevelEvents.EndEvent>(OnLevelEnded);
        Bus.Unsubscribe<LevelEvents.ResetEvent>(OnLevelRestarted);
        Bus.Unsubscribe<LevelEvents.TrickChangeEvent<TrickCard>>(OnTrickChanged);
        Bus.Unsubscribe<LevelEvents.TrickFailEvent<TrickCard>>(OnTrickFailed);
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
