namespace Corvale.Trials.Core.Legacy;

/// <summary>Asks for a sound when its node is clicked, unless the button is off.</summary>
public sealed class ButtonAudioUI : Component, IClickHandler
{
    public required string _audioID;
    public Button? _button;

    public void OnPointerClick(PointerData pointer)
    {
        if (_button is { Interactable: true })
            Bus.Publish(new AudioEvents.SetPlayAudioEvent(_audioID));
    }
}
