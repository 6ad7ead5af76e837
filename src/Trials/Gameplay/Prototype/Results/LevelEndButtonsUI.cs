/*
 * Hides both buttons at creation and shows the one matching the result event; either may be left
 * unset, and is then skipped.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows the button that goes with the level's result.</summary>
public sealed class LevelEndButtonsUI : LevelResultListener
{
    public Node? _winButton;
    public Node? _loseButton;

    protected override void OnCreated()
    {
        _winButton?.Hide();
        _loseButton?.Hide();
    }

    protected override void OnLevelWon(LevelEvents.WinEvent win) => _winButton?.Show();

    protected override void OnLevelFailed(LevelEvents.FailEvent fail) => _loseButton?.Show();
}
