namespace Corvale.Services.Backend;

/// <summary>One request on its way: an operation's name, its JSON, and the ticket of the session if there is one.</summary>
public sealed record BackendCall(string TitleId, string Operation, string Body, string? Ticket)
{
    // A record would print the ticket, which must never reach a log.
    public override string ToString() => Operation;
}

/// <summary>Carries requests to a backend, which carries them out in the order of sending.</summary>
public interface IBackendTransport
{
    /// <summary>Returns at once. The task gives the answer's JSON, and fails when there was no answer.</summary>
    Task<string> Send(BackendCall call);
}
