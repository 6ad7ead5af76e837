namespace GameEventBus.Interfaces;

/// <summary>One handler's registration, whatever its event class.</summary>
public interface ISubscription
{
    /// <summary>The handler itself.</summary>
    object SubscriptionToken { get; }

    void Publish(EventBase eventItem);
}
