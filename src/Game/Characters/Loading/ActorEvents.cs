/*
 * Defines messages about loading, placing and dressing actors that are not tied to one kind of
 * character. Each carries its data in properties fixed at construction.
 */
namespace Corvale.Game.Characters;

/// <summary>What happens to actors in general.</summary>
public static class ActorEvents
{
    public sealed class StarLoadedEvent : EventBase;

    /// <summary>
    /// Listeners receive the publisher's own list, not a copy, so a change made by one is seen by
    /// the others.
    /// </summary>
    public sealed class BodyPartsLoadedEvent(List<Node> bodyparts) : EventBase
    {
        public List<Node> Bodyparts { get; } = bodyparts;
    }

    public sealed class SetPositionEvent(Vector3 startingPosition, Quaternion startingRotation) : EventBase
    {
        public Vector3 StartingPosition { get; } = startingPosition;
        public Quaternion StartingRotation { get; } = startingRotation;
    }

    public sealed class AvatarCreatedEvent(string avatarName, bool cosmeticChanged) : EventBase
    {
        public string AvatarName { get; } = avatarName;
        public bool CosmeticChanged { get; } = cosmeticChanged;
    }

    public sealed class LoadActorEvent(string star, GenderType gender) : EventBase
    {
        public string Star { get; } = star;
        public GenderType Gender { get; } = gender;
    }
}
