/*
 * Sends a request under its type's name and delivers the answer in a later frame. Send queues the
 * reply, and Watch posts DeliverArrived, which posts itself again for as long as replies are
 * outstanding. Only the front of the queue is looked at, so a slow reply holds back those behind
 * it.
 */
namespace Corvale.Services.Backend;

/// <summary>Turns typed requests into calls on a transport, and hands the answers to the game in request order.</summary>
public sealed class BackendClient(IBackendTransport transport) : IBackendClient
{
    private readonly Queue<Pending> _pending = new();
    private string? _ticket;
    private bool _isWatching;

    public string TitleId { get; set; } = "";

    public bool IsLoggedIn => _ticket is not null;

    public void Send<TAnswer>(IBackendRequest<TAnswer> request, Action<TAnswer> onAnswer, Action<BackendError> onError)
    {
        // The ticket is the one held now: a request sent before the login's answer is delivered
        // goes out without it.
        var reply = transport.Send(new BackendCall(TitleId, request.GetType().Name, Wire.Write(request), _ticket));
        _pending.Enqueue(new Pending(reply, Clock.Frame, () => Deliver(reply, onAnswer, onError)));
        Watch();
    }

    private void Watch()
    {
        if (_isWatching || _pending.Count == 0)
            return;
        _isWatching = true;
        MainThread.Post(DeliverArrived);
    }

    private void DeliverArrived()
    {
        // Taken off the queue before it is delivered. A request that its handler sends carries
        // this frame's number, so it waits for a later one; _isWatching is still set, which keeps
        // that request from posting a second watcher.
        while (_pending.TryPeek(out var next) && next.SentOnFrame < Clock.Frame && next.Reply.IsCompleted)
            Log.Guard(_pending.Dequeue().Deliver);
        _isWatching = false;
        Watch();
    }

    private void Deliver<TAnswer>(Task<string> reply, Action<TAnswer> onAnswer, Action<BackendError> onError)
    {
        if (!reply.IsCompletedSuccessfully)
        {
            // A cancelled task has no exception, hence the fallback text.
            var reason = reply.Exception?.InnerException?.Message ?? "The request was given up.";
            onError(new BackendError(BackendError.ConnectionFailed, reason));
            return;
        }

        TAnswer answer;
        try
        {
            answer = Wire.Open<TAnswer>(reply.Result);
        }
        catch (BackendException failure)
        {
            onError(failure.Error);
            return;
        }

        // Stored before the handler runs, so that requests made in it already carry the ticket.
        if (answer is Answers.Login login)
            _ticket = login.SessionTicket;
        onAnswer(answer);
    }

    private sealed record Pending(Task Reply, long SentOnFrame, Action Deliver);
}
