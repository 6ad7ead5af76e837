using GameEventBus.Interfaces;

namespace GameEventBus.Extensions;

/// <summary>Publishes an event under the root class, so that only handlers of <see cref="EventBase"/> itself hear it.</summary>
public static class EventBusBusExtensions
{
    public static void Publish(this EventBase eventBase, IEventBus eventBus) => eventBus.Publish(eventBase);

    public static void PublishAsync(this EventBase eventBase, IEventBus eventBus) => eventBus.PublishAsync(eventBase);

    public static void PublishAsync(this EventBase eventBase, IEventBus eventBus, Action? callback) =>
        eventBus.PublishAsync(eventBase, callback);
}
