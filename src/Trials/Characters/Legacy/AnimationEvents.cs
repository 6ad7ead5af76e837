/*
 * Holds the bus messages for an animation that starts, ends or is to be played on an actor. Their
 * constructor arguments go into get-only properties, so one listener cannot alter what the next
 * one reads.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>News of single animations, by name.</summary>
public static class AnimationEvents
{
    public sealed class AnimationStartedEvent(
        float animationLength,
        string animationName,
        float nextAnimationLength,
        string nextAnimationName
    ) : EventBase
    {
        public float AnimationLength { get; } = animationLength;
        public string AnimationName { get; } = animationName;
        public float NextAnimationLength { get; } = nextAnimationLength;
        public string NextAnimationName { get; } = nextAnimationName;
    }

    public sealed class AnimationEndedEvent(float animationTime, string animationName) : EventBase
    {
        public float AnimationTime { get; } = animationTime;
        public string AnimationName { get; } = animationName;
    }

    /// <summary>
    /// Carries an actor key, which the other two lack, so a listener can tell whose animation is
    /// meant.
    /// </summary>
    public sealed class PlayAnimationEvent(string actorKey, string animation) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public string Animation { get; } = animation;
    }
}
