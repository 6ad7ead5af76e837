namespace Corvale.Game.Core;

public abstract partial class AudioManager<T>
{
    /// <summary>One sound that can be asked for by its id.</summary>
    public sealed class AudioData
    {
        public required string ID;
        public SoundGroup? Mixer;

        /// <summary>One of these is drawn at every play.</summary>
        public List<SoundClip> Clips = [];
        public bool Loop;
        public bool Muted;
        public float Volume = 1;
        public float Pitch = 1;

        /// <summary>Handed out by the manager when it is created.</summary>
        public SoundSource? Source;
    }

    /// <summary>Sounds that are muted together.</summary>
    public sealed class AudioGroupData
    {
        public required T GroupType;

        /// <summary>All entries share one source, so each cuts off the one before.</summary>
        public bool UseSingleAudioSource;
        public bool Muted;
        public List<AudioData> Audios = [];
    }
}
