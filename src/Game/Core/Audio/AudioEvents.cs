namespace Corvale.Game.Core;

/// <summary>Requests to whichever sound managers are listening.</summary>
public static class AudioEvents
{
    public sealed class SetPlayAudioEvent(string id) : EventBase
    {
        private readonly string _id = id;

        public string ID => _id;
    }

    public sealed class StopLoop(string audioName) : EventBase
    {
        private readonly string _audioName = audioName;

        public string AudioName => _audioName;
    }

    /// <summary>Sound effects were muted (true) or unmuted.</summary>
    public sealed class MuteSoundEvent(bool value) : EventBase
    {
        public bool Value { get; } = value;
    }

    public static class Music
    {
        public sealed class ChangeEvent(string id) : EventBase
        {
            public string ID { get; } = id;
        }

        /// <summary>The music was muted (true) or unmuted.</summary>
        public sealed class MuteEvent(bool value) : EventBase
        {
            public bool Value { get; } = value;
        }
    }
}
