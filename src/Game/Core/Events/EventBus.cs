using GameEventBus.Interfaces;

namespace GameEventBus;

/// <summary>
/// Calls the handlers of an event's declared class inside the publish, in the order in which they subscribed.
/// A delivery walks the live list, so changing a class's registrations during its own delivery fails that delivery;
/// a handler that wants to leave uses <see cref="UnsubscribeAsync{T}"/>.
/// </summary>
public class EventBus : IEventBus
{
    private static readonly Lock SubscriptionsLock = new();

    private readonly Dictionary<Type, List<ISubscription>> _subscriptions = [];
    private readonly Dictionary<Delegate, Type> typeMap = [];
    private readonly Dictionary<Type, int> _deliveries = [];
    private readonly List<Delegate> _leaving = [];

    public virtual void Subscribe<T>(Action<T> action)
        where T : EventBase
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (SubscriptionsLock)
        {
            _subscriptions.TryAdd(typeof(T), []);
            typeMap.Add(action, typeof(T));
            _subscriptions[typeof(T)].Add(new Subscription<T>(action));
        }
    }

    /// <summary>Removes the first registration of the handler's target, whichever of its methods that calls.</summary>
    public virtual void Unsubscribe<T>(Action<T> action)
        where T : EventBase
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (SubscriptionsLock)
            Remove(action);
    }

    /// <summary>Unsubscribes as soon as the handler's class is no longer being delivered.</summary>
    public void UnsubscribeAsync<T>(Action<T> action)
        where T : EventBase
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (SubscriptionsLock)
        {
            _leaving.Add(action);
            RemoveLeavers();
        }
    }

    public virtual void Publish<T>(T eventItem)
        where T : EventBase
    {
        ArgumentNullException.ThrowIfNull(eventItem);
        if (BeginDelivery(typeof(T)) is not { } subscriptions)
            return;

        try
        {
            foreach (var subscription in subscriptions)
                subscription.Publish(eventItem);
        }
        finally
        {
            EndDelivery(typeof(T));
        }
    }

    public virtual void PublishAsync<T>(T eventItem)
        where T : EventBase => PublishAsync(eventItem, null);

    /// <summary>Delivers on a worker thread, so only for handlers that are safe there.</summary>
    public virtual void PublishAsync<T>(T eventItem, Action? callback)
        where T : EventBase =>
        Task.Run(() =>
        {
            Log.Guard(eventItem, Publish);
            Log.Guard(callback);
        });

    public bool CheckSubscription<T>(Action<T> action)
        where T : EventBase => _subscriptions.ContainsKey(typeof(T)) && typeMap.ContainsKey(action);

    private List<ISubscription>? BeginDelivery(Type eventClass)
    {
        lock (SubscriptionsLock)
        {
            if (_subscriptions.TryGetValue(eventClass, out var subscriptions))
                _deliveries[eventClass] = _deliveries.GetValueOrDefault(eventClass) + 1;
            return subscriptions;
        }
    }

    private void EndDelivery(Type eventClass)
    {
        lock (SubscriptionsLock)
        {
            _deliveries[eventClass]--;
            RemoveLeavers();
        }
    }

    private void RemoveLeavers()
    {
        for (var i = _leaving.Count - 1; i >= 0; i--)
        {
            if (typeMap.TryGetValue(_leaving[i], out var eventClass) && _deliveries.GetValueOrDefault(eventClass) > 0)
                continue;
            Remove(_leaving[i]);
            _leaving.RemoveAt(i);
        }
    }

    private void Remove(Delegate handler)
    {
        if (!typeMap.Remove(handler, out var eventClass))
            return;

        var subscriptions = _subscriptions[eventClass];
        var index = subscriptions.FindIndex(other => ((Delegate)other.SubscriptionToken).Target == handler.Target);
        if (index >= 0)
            subscriptions.RemoveAt(index);
    }
}
