namespace GameEventBus.Events;

/// <summary>The root of every event. Each concrete class is a channel of its own on the bus.</summary>
public class EventBase;
