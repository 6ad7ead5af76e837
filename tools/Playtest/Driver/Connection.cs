using Corvale.Services.Backend;

namespace Corvale.Playtest;

/// <summary>The line between the game and its backend, which can be made slow, failing or dead.</summary>
public sealed class Connection : IBackendTransport, IInternetLink
{
    private readonly Queue<(DateTime Due, Task<string> Answer, TaskCompletionSource<string> Delivery)> _underWay = [];
    private IBackendTransport? _backend;

    /// <summary>How long an answer takes, by the device's clock.</summary>
    public TimeSpan Latency { get; set; }

    /// <summary>No request gets through, and the connectivity probe notices.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Picks requests that fail although the device is online.</summary>
    public Predicate<BackendCall> Fails { get; set; } = _ => false;

    /// <summary>Every request that the game has made.</summary>
    public List<BackendCall> Calls { get; } = [];

    bool IInternetLink.IsReachable => !IsOffline;

    public void Restore() => (Latency, IsOffline, Fails) = (TimeSpan.Zero, false, _ => false);

    Task<string> IBackendTransport.Send(BackendCall call)
    {
        Calls.Add(call);
        if (_backend is null || IsOffline || Fails(call))
            return Task.FromException<string>(new IOException("The connection failed."));

        var delivery = new TaskCompletionSource<string>();
        _underWay.Enqueue((Clock.UtcNow + Latency, _backend.Send(call), delivery));
        return delivery.Task;
    }

    Task<bool> IInternetLink.Echo(string address, TimeSpan timeout) => Task.FromResult(!IsOffline);

    Task<WebAnswer> IInternetLink.Get(string url) =>
        Task.FromResult(new WebAnswer(WebOutcome.ConnectionError, Error: "A playtest downloads nothing."));

    internal IBackendTransport To(IBackendTransport backend)
    {
        _backend = backend;
        return this;
    }

    /// <summary>Waits for each answer that is due, so that it arrives on the same frame in every run.</summary>
    internal void DeliverDueAnswers()
    {
        while (_underWay.TryPeek(out var next) && next.Due <= Clock.UtcNow)
        {
            Task.WaitAny(_underWay.Dequeue().Answer);
            next.Delivery.SetFromTask(next.Answer);
        }
    }
}
