/*
 * Carries the two ends of character building, ActorSetupEvent as the request and ActorLoadEvent as
 * the answer under the same key, along with separate events for changes to the player's avatar.
 */
namespace Corvale.Game.Characters;

/// <summary>Requests for characters, and changes of the player's avatar.</summary>
public static class CosmeticEvents
{
    public sealed class ActorSetupEvent(string actorKey) : EventBase
    {
        public string ActorKey { get; } = actorKey;
    }

    /// <summary>
    /// Published once the character is built and registered, while it still stands at the origin.
    /// </summary>
    public sealed class ActorLoadEvent(string actorKey, Node character) : EventBase
    {
        public string ActorKey { get; } = actorKey;
        public Node Character { get; } = character;
    }

    public sealed class ChangePlayerGenderEvent(string gender) : EventBase
    {
        public string Gender { get; } = gender;
    }

    public sealed class ChangePlayerSkinColorEvent(string skinColor) : EventBase
    {
        public string SkinColor { get; } = skinColor;
    }

    public sealed class ChangePlayerAvatarEvent : EventBase;
}
