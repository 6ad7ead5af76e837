namespace Corvale.Trials.Characters.Legacy;

/// <summary>What the timeline, the controller and the buttons of a show-off tell each other.</summary>
public static class ShowoffEvents
{
    /// <summary>The playhead has entered a clip.</summary>
    public sealed class ShowoffAnimationStarted(bool triggerNext, float animationSpeed, AnimationClip clip) : EventBase
    {
        public bool TriggerNext { get; } = triggerNext;
        public float AnimationSpeed { get; } = animationSpeed;
        public AnimationClip Clip { get; } = clip;
    }

    public sealed class ShowoffEnded(TimelinePlayer director, Timeline playable) : EventBase
    {
        public TimelinePlayer Director { get; } = director;
        public Timeline Playable { get; } = playable;
    }

    public sealed class ShowoffPlay : EventBase;

    public sealed class ShowoffPaused : EventBase;

    public sealed class ShowoffResumed : EventBase;

    public sealed class ShowoffSkipped : EventBase;

    public sealed class ShowoffRestarted : EventBase;
}
