/*
 * Turns combo events into the look of the meter that MatchHud.Combo builds. It sits on the parent
 * of Filling and Full, so hiding those two doesn't disable the listener.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>Lights a pip for each hit of a combo, and swaps them for the special mode's look when all are lit.</summary>
public sealed class ComboMeter : GameEventListener
{
    public required Image[] Pips { get; init; }
    public required Node Filling { get; init; }
    public required Node Full { get; init; }

    protected override void AddListeners()
    {
        Hear<ScoreEvents.UpdateComboEvent>(OnComboChanged);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnComboChanged(ScoreEvents.UpdateComboEvent combo)
    {
        // The two looks exclude each other, and a count of zero below the limit shows neither.
        Full.SetShown(combo.ComboReachedLimit);
        Filling.SetShown(combo.ComboCounter > 0 && !combo.ComboReachedLimit);
        // A count of 3 lights pips 0 to 2 and dims the rest. A count beyond the last pip simply
        // lights them all.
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
