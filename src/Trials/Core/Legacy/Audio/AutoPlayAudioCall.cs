namespace Corvale.Trials.Core.Legacy;

/// <summary>Asks for a sound once, when it is created, and for its end whenever it disappears.</summary>
public sealed class AutoPlayAudioCall : Component
{
    public required string audioName;

    protected override void OnCreated() => Bus.Publish(new AudioEvents.SetPlayAudioEvent(audioName));

    protected override void OnDisabled() => Bus.Publish(new AudioEvents.StopLoop(audioName));
}
