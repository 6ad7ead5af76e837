namespace Corvale.Game.Core;

/// <summary>One music track or sound of a keyed manager.</summary>
public class SoundAmbientData
{
    public required string ID;
    public bool Loop;
    public float Volume = 1;
    public float Pitch = 1;
    public List<SoundClip> Clips = [];
    public SoundGroup? Group;

    /// <summary>Handed out by the manager.</summary>
    public SoundSource? Source;
}
