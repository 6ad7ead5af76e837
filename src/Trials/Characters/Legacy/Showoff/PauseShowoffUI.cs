namespace Corvale.Trials.Characters.Legacy;

/// <summary>The pause panel. Showing it is what pauses the show-off.</summary>
public sealed class PauseShowoffUI : Component
{
    public Node? _okButton;

    protected override void OnEnabled()
    {
        _okButton?.Show();
        Bus.Publish(new ShowoffEvents.ShowoffPaused());
    }

    protected override void OnDisabled() => _okButton?.Hide();
}
