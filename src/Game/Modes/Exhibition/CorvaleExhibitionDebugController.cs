/*
 * Lets a tester edit a copy of the attribute rules while the game runs. The first frame clones the
 * assigned rules into the static Rules property and writes each value into its text field. The
 * apply button parses the fields back and updates that same copy in place. Exhibition matches read
 * it when they set up their deck, and the coin counter when it refreshes its star data, so an
 * applied change reaches the deck at the next setup or level reset.
 */
using System.Globalization;

namespace Corvale.Game.Modes;

/// <summary>A panel for trying other attribute rules without rebuilding the game.</summary>
public sealed class CorvaleExhibitionDebugController : GameEventListener
{
    public required AttributesRulesInfo _rules;
    public required TextField _inputStarLevel;
    public required TextField _inputAddNormalScore;
    public required TextField _inputAddSpecialScore;
    public required TextField _inputPerfectMultiplier;
    public required TextField _inputPerfectTime;
    public required TextField _inputControlBonus;
    public required TextField _inputStyleBonus;
    public required TextField _inputCharismaBonus;
    public required TextField _inputResistanceBonus;
    public required Button _apply;

    /// <summary>The edited copy, which every match prefers to its own rules once a panel has started.</summary>
    public static AttributesRulesInfo? Rules { get; private set; }

    public static void SetTextInfo(TextField field, string text) => field.Text = text;

    protected override void OnFirstFrame()
    {
        // Edits go to the clone, so _rules keeps its own values. Another panel that starts later
        // replaces the copy, and earlier edits go with it.
        Rules = _rules.Clone();
        Show(_inputStarLevel, Rules.StarLevel);
        Show(_inputAddNormalScore, Rules.AddNormalScore);
        Show(_inputAddSpecialScore, Rules.AddSpecialScore);
        Show(_inputPerfectMultiplier, Rules.PerfectMultiplier);
        Show(_inputPerfectTime, Rules.PerfectTime);
        Show(_inputControlBonus, Rules.ControlBonus);
        Show(_inputStyleBonus, Rules.StyleBonus);
        Show(_inputCharismaBonus, Rules.CharismaBonus);
        Show(_inputResistanceBonus, Rules.ResistanceBonus);
    }

    protected override void AddListeners() => _apply.Clicked.Listen(Apply);

    protected override void RemoveListeners() => _apply.Clicked.StopListening(Apply);

    /// <summary>
    /// Writes with the invariant culture because Read parses with it. A multiplier of 0.5 is shown
    /// as "0.5" on every device and reads back as the same number, whatever the device's language.
    /// </summary>
    private static void Show(TextField field, IFormattable value) =>
        SetTextInfo(field, value.ToString(null, CultureInfo.InvariantCulture));

    private static T Read<T>(TextField field)
        where T : IParsable<T> => T.Parse(field.Text, CultureInfo.InvariantCulture);

    private void Apply()
    {
        try
        {
            // C# evaluates all nine arguments before it makes the call, so one bad field stops the
            // update before any rule has changed. An empty field raises a FormatException, and
            // 3000000000 in a whole-number field an OverflowException; both end in the warning.
            Rules?.SetNew(
                Read<int>(_inputStarLevel),
                Read<int>(_inputAddNormalScore),
                Read<int>(_inputAddSpecialScore),
                Read<float>(_inputPerfectMultiplier),
                Read<float>(_inputPerfectTime),
                Read<int>(_inputControlBonus),
                Read<int>(_inputStyleBonus),
                Read<int>(_inputCharismaBonus),
                Read<int>(_inputResistanceBonus)
            );
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Warning($"The rules were not changed. {exception.Message}");
        }
    }
}
