/*
 * Writes the counter from each update with at least two digits, so 7 shows as 07 and 120 stays
 * 120.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows the tricks left.</summary>
public sealed class SimpleLevelCounterUI : GameEventListener
{
    public required Label _counter;

    protected override void AddListeners() => Hear<LevelEvents.UpdateTrickCounterEvent>(OnCounterChanged);

    protected override void RemoveListeners() => StopHearing();

    private void OnCounterChanged(LevelEvents.UpdateTrickCounterEvent update) =>
        _counter.Text = $"{update.TrickCounter:00}";
}
