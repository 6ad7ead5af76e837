/*
 * Lets code that holds only an ISubscription deliver events to a handler typed for one event
 * class.
 */
using GameEventBus.Interfaces;

namespace GameEventBus;

/// <summary>The registration of a handler of <typeparamref name="T"/>.</summary>
public sealed class Subscription<T>(Action<T> action) : ISubscription
    where T : EventBase
{
    private readonly Action<T> _action = action ?? throw new ArgumentNullException(nameof(action));

    public object SubscriptionToken => _action;

    /// <summary>
    /// A null event fails the cast as well, so it raises the same ArgumentException.
    /// </summary>
    public void Publish(EventBase eventItem) =>
        _action(eventItem as T ?? throw new ArgumentException("Event Item is not the correct type."));
}
