namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A widget that waits for a level's result.</summary>
public abstract class LevelResultListener : GameEventListener
{
    protected override void AddListeners()
    {
        Bus.Subscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Subscribe<LevelEvents.FailEvent>(OnLevelFailed);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Unsubscribe<LevelEvents.FailEvent>(OnLevelFailed);
    }

    protected abstract void OnLevelWon(LevelEvents.WinEvent win);

    protected abstract void OnLevelFailed(LevelEvents.FailEvent fail);
}
