/*
 * Writes each new command state to a label as the text of its ToString, and does nothing when no
 * label is set.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows the name of the command state.</summary>
public sealed class ControllerDebugUI : GameEventListener
{
    public Label? _debugText;

    protected override void AddListeners() => Hear<CommandEvents.StateChangeEvent>(OnStateChanged);

    protected override void RemoveListeners() => StopHearing();

    private void OnStateChanged(CommandEvents.StateChangeEvent change) =>
        _debugText?.Text = change.CommandState.ToString();
}
