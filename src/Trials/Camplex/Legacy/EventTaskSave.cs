namespace Corvale.Trials.Camplex.Legacy;

public enum EventState
{
    WaitingTime,
    SubscriptionTime,
    InProgress,
    Claim,
    Closed,
}

/// <summary>How far one occasion has got, and which star was sent.</summary>
public sealed class EventTaskSave
{
    public EventState currentState;
    public EventsName EventID;
    public string StartID = "";
}
