/*
 * Two messages for the bus, each carrying one bool that is fixed when the event is made.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Changes of the sound and music switches.</summary>
public static class AudioConfigEvents
{
    public sealed class AudioEnabledEvent(bool value) : EventBase
    {
        public readonly bool _value = value;
    }

    public sealed class MusicEnabledEvent(bool value) : EventBase
    {
        public readonly bool _value = value;
    }
}
