namespace Corvale.Game.Modes;

/// <summary>Shows a button only to players who have played the tutorial's matches, or only to those who have not.</summary>
public sealed class TutorialCamplexButton : Component
{
    public Node? _button;
    public bool _inverse;

    protected override void OnFirstFrame() => _button?.SetShown(TutorialController.AlreadyPlayedTutorial() != _inverse);
}
