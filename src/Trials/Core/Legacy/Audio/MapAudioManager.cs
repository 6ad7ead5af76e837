namespace Corvale.Trials.Core.Legacy;

/// <summary>The sounds of the level map, which asks for its own music when it appears.</summary>
public sealed class MapAudioManager : BaseAudioManager
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Bus.Publish(new AudioEvents.Music.ChangeEvent("sagamap"));
    }
}
