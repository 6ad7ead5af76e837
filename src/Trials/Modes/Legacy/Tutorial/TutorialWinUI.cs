namespace Corvale.Trials.Modes.Legacy;

/// <summary>Shows a continue button for as long as it is enabled.</summary>
public sealed class TutorialWinUI : Component
{
    public Node? _continueButton;

    protected override void OnEnabled() => _continueButton?.Show();

    protected override void OnDisabled() => _continueButton?.Hide();
}
