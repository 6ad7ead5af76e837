/*
 * Defines the messages that AnalyticsController listens for; those with data take it in the
 * constructor and cannot change afterwards, and QueueSendStartEvent sets off the queued events.
 */
namespace Kickform.NetworkSystem.Analytics;

/// <summary>What the framework's screens tell its own analytics listener.</summary>
public static class AnalyticsEvents
{
    public sealed class ApplicationStarted : EventBase;

    public sealed class ButtonUIClickEvent(string buttonName) : EventBase
    {
        public string ButtonName { get; } = buttonName;
    }

    public sealed class MenuViewLoadEvent(string name) : EventBase
    {
        public string Name { get; } = name;
    }

    public sealed class QueueSendStartEvent : EventBase;
}
