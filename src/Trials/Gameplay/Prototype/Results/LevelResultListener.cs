/*
 * Subscribes to the win and fail events for its subclasses, which must handle both; one that
 * overrides AddListeners has to call the base to keep hearing them.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A widget that waits for a level's result.</summary>
public abstract class LevelResultListener : GameEventListener
{
    protected override void AddListeners()
    {
        Hear<LevelEvents.WinEvent>(OnLevelWon);
        Hear<LevelEvents.FailEvent>(OnLevelFailed);
    }

    protected override void RemoveListeners() => StopHearing();

    protected abstract void OnLevelWon(LevelEvents.WinEvent win);

    protected abstract void OnLevelFailed(LevelEvents.FailEvent fail);
}
