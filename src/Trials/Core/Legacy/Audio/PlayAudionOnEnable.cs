namespace Corvale.Trials.Core.Legacy;

/// <summary>Asks for a sound each time it appears.</summary>
public sealed class PlayAudionOnEnable : Component
{
    public required string _audioID;

    protected override void OnEnabled() => Bus.Publish(new AudioEvents.SetPlayAudioEvent(_audioID));
}
