namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows the tricks left.</summary>
public sealed class SimpleLevelCounterUI : GameEventListener
{
    public required Label _counter;

    protected override void AddListeners() => Bus.Subscribe<LevelEvents.UpdateTrickCounterEvent>(OnCounterChanged);

    protected override void RemoveListeners() => Bus.Unsubscribe<LevelEvents.UpdateTrickCounterEvent>(OnCounterChanged);

    private void OnCounterChanged(LevelEvents.UpdateTrickCounterEvent update) =>
        _counter.Text = $"{update.TrickCounter:00}";
}
