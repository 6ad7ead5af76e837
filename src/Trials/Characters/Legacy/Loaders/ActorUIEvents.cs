namespace Corvale.Trials.Characters.Legacy;

/// <summary>What happens in a list of star cards.</summary>
public static class ActorUIEvents
{
    public sealed class ActorListLoadedEvent : EventBase;

    public sealed class StarSelectedEvent(StarCard star) : EventBase
    {
        public StarCard Actor { get; } = star;
    }
}
