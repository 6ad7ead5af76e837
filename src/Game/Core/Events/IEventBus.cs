namespace GameEventBus.Interfaces;

/// <summary>A publish/subscribe hub on which every event class is a channel.</summary>
public interface IEventBus
{
    void Subscribe<T>(Action<T> action)
        where T : EventBase;

    void Unsubscribe<T>(Action<T> action)
        where T : EventBase;

    void Publish<T>(T eventItem)
        where T : EventBase;

    void PublishAsync<T>(T eventItem)
        where T : EventBase;

    void PublishAsync<T>(T eventItem, Action? callback)
        where T : EventBase;
}
