namespace Corvale.Game.Characters;

/// <summary>Relays a clip's wish for a sound to the bus.</summary>
public sealed class AudioAnimatorListener : Component
{
    public void PlayAudio(string id) => Bus.Publish(new AnimatorEvents.PlayAudioEvent(id));
}
