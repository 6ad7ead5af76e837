/*
 * Messages without data for the bus: the two requests make PoliciesController open a window, and
 * it publishes the show, accept, reject and close events as the flow advances.
 */
namespace Corvale.Game.Analytics;

/// <summary>The steps of the consent flow.</summary>
public static class PolicyEvents
{
    public sealed class ShowGDPREvent : EventBase;

    public sealed class AcceptGDPREvent : EventBase;

    public sealed class AcceptIDFAEvent : EventBase;

    public sealed class RejectIDFAEvent : EventBase;

    public sealed class ClosePoliciesEvent : EventBase;

    public sealed class RequestGDPREvent : EventBase;

    public sealed class RequestIDFAEvent : EventBase;

    public sealed class ResetIDFAEvent : EventBase;
}
