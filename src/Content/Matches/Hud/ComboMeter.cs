using Corvale.Content.Widgets;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Content.Matches;

/// <summary>Lights a pip for each hit of a combo, and swaps them for the special mode's look when all are lit.</summary>
public sealed class ComboMeter : GameEventListener
{
    public required Image[] Pips { get; init; }
    public required Node Filling { get; init; }
    public required Node Full { get; init; }

    protected override void AddListeners()
    {
        Bus.Subscribe<ScoreEvents.UpdateComboEvent>(OnComboChanged);
        Bus.Subscribe<LevelEvents.EndEvent>(OnLevelEnded);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<ScoreEvents.UpdateComboEvent>(OnComboChanged);
        Bus.Unsubscribe<LevelEvents.EndEvent>(OnLevelEnded);
    }

    private void OnComboChanged(ScoreEvents.UpdateComboEvent combo)
    {
        Full.SetShown(combo.ComboReachedLimit);
        Filling.SetShown(combo.ComboCounter > 0 && !combo.ComboReachedLimit);
        for (int i = 0; i < Pips.Length; i++)
        {
            bool lit = i < combo.ComboCounter;
            Pips[i].Color = lit ? Palette.Special : Palette.Slate;
            Pips[i].Node.Scaled(lit ? 1.15f : 0.6f);
        }
    }

    private void OnLevelEnded(LevelEvents.EndEvent end)
    {
        Full.Hide();
        Filling.Hide();
    }
}
