/*
 * Defines the messages that the bus carries to and from the animators of characters. Every payload
 * is set by the constructor and has no setter, so one listener cannot replace a value for those
 * that hear the event after it. ExhibitionAnimatorController publishes SetStateEvent when its
 * state is entered, and EnterStateEvent follows once that state is on record.
 */
namespace Corvale.Game.Characters;

/// <summary>Requests to, and reports from, the animators of a character, addressed by actor key.</summary>
public static class AnimatorEvents
{
    /// <summary>
    /// The array is kept as handed over, without a copy, so a sender that later changes its
    /// elements changes them here as well.
    /// </summary>
    public sealed class RegisterAnimatorEvent(string registerKey, Animator[] animators, bool resetActors) : EventBase
    {
        public string RegisterKey { get; } = registerKey;
        public Animator[] Animators { get; } = animators;
        public bool ResetActors { get; } = resetActors;
    }

    public sealed class SetTriggerEvent(string actorKey, string propertyName) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public string PropertyName { get; } = propertyName;
    }

    public sealed class SetBoolEvent(string actorKey, string propertyName, bool value) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public string PropertyName { get; } = propertyName;
        public bool Value { get; } = value;
    }

    public sealed class SetIntegerEvent(string actorKey, string propertyName, int value) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public string PropertyName { get; } = propertyName;
        public int Value { get; } = value;
    }

    public sealed class SetFloatEvent(string actorKey, string propertyName, float value) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public string PropertyName { get; } = propertyName;
        public float Value { get; } = value;
    }

    /// <summary>An animator reports the <see cref="GameplayAnimatorState"/> it has entered.</summary>
    public sealed class SetStateEvent(string actorKey, int animationState) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public int AnimationState { get; } = animationState;
    }

    /// <summary>The registry has recorded a new <see cref="GameplayAnimatorState"/> for the actor.</summary>
    public sealed class EnterStateEvent(string actorKey, int animationState) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public int AnimationState { get; } = animationState;
    }

    /// <summary>
    /// Carries no actor key, unlike its siblings, so a listener learns which sound is wanted but
    /// not which character asked. AudioAnimatorListener publishes it on behalf of a clip.
    /// </summary>
    public sealed class PlayAudioEvent(string id) : EventBase
    {
        public string ID { get; } = id;
    }
}
