namespace Corvale.Game.Camplex;

/// <summary>What passes between the story's controller, its bubble and its actions.</summary>
public static class NarrativeEvents
{
    /// <summary>Asks for an episode; an empty key means the next one.</summary>
    public sealed class NarrativeLoadEpisodeEvent(string? _key) : EventBase
    {
        public string? Key { get; } = _key;
    }

    public sealed class NarrativeStartEvent(NarrativeEpisode? _episode) : EventBase
    {
        public NarrativeEpisode? Episode { get; } = _episode;
    }

    public sealed class NarrativeEndEvent(bool _skipped) : EventBase
    {
        public bool Skipped { get; } = _skipped;
    }

    /// <summary>Asks the bubble to run an action once it has gone.</summary>
    public sealed class NarrativePostEndEvent(Action _callback) : EventBase
    {
        public Action Callback { get; } = _callback;
    }

    public sealed class NarrativeCloseChapter : EventBase;

    public sealed class NarrativeTouchEvent : EventBase;

    public sealed class NarrativeCheckEnd : EventBase;

    public sealed class SetUIOptionsEvent(bool _inAnimation, bool _canSkip, bool _fade) : EventBase
    {
        public bool InAnimation { get; } = _inAnimation;
        public bool CanSkip { get; } = _canSkip;
        public bool Fade { get; } = _fade;
    }
}
