namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Hides the offer to skip a lesson once the level is over.</summary>
public sealed class SkipTutorialLevelUI : GameEventListener
{
    protected override void AddListeners() => Bus.Subscribe<LevelEvents.EndEvent>(OnLevelEnded);

    // Hiding disables this listener in the middle of the event's delivery.
    protected override void RemoveListeners() => Bus.UnsubscribeAsync<LevelEvents.EndEvent>(OnLevelEnded);

    private void OnLevelEnded(LevelEvents.EndEvent end) => Node.Hide();
}
