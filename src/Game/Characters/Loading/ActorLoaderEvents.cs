using QLXGameLogic;

namespace Corvale.Game.Characters;

/// <summary>Reports of the loaders that place a star card's own model.</summary>
public static class ActorLoaderEvents
{
    public sealed class ActorLoadedEvent(Actor? actor, StarCard? starCard) : EventBase
    {
        public Actor? Actor { get; } = actor;
        public StarCard? StarCard { get; } = starCard;
    }

    public sealed class FacialPlayerLoaded(Mesh faceMesh) : EventBase
    {
        public Mesh FaceMesh { get; } = faceMesh;
    }
}
