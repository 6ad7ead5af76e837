using Corvale.Services.Backend;

namespace Corvale.Playtest;

/// <summary>The line between the game and its backend, which can be made slow, failing or dead.</summary>
public sealed class Connection : IBackendTransport, IInternetLink
{
    /// <summary>What the game is told of a request that did not get through.</summary>
    public const string Failure = "The connection failed.";

    private readonly Queue<(DateTime Due, Action Deliver)> _underWay = [];
    private IBackendTransport? _backend;

    /// <summary>The backend's answer to a request has reached the device.</summary>
    public event Action<BackendCall, string>? Answered;

    /// <summary>How long an answer takes, by the device's clock.</summary>
    public TimeSpan Latency { get; set; }

    /// <summary>No request gets through, and the connectivity probe notices.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Picks requests that fail although the device is online.</summary>
    public Predicate<BackendCall> Fails { get; set; } = _ => false;

    /// <summary>Picks requests that the backend carries out, but whose answer is lost on the way back.</summary>
    public Predicate<BackendCall> LosesAnswer { get; set; } = _ => false;

    /// <summary>Every request that the game has made.</summary>
    public List<BackendCall> Calls { get; } = [];

    bool IInternetLink.IsReachable => !IsOffline;

    public void Restore() => (Latency, IsOffline, Fails, LosesAnswer) = (TimeSpan.Zero, false, _ => false, _ => false);

    Task<string> IBackendTransport.Send(BackendCall call)
    {
        Calls.Add(call);
        if (_backend is null || IsOffline || Fails(call))
            return Task.FromException<string>(new IOException(Failure));

        // The backend is waited for, so that it reads the same clock and answers on the same frame in every run.
        var answer = _backend.Send(call);
        Task.WaitAny(answer);
        if (LosesAnswer(call))
            answer = Task.FromException<string>(new IOException(Failure));

        var delivery = new TaskCompletionSource<string>();
        _underWay.Enqueue((Clock.UtcNow + Latency, Deliver));
        return delivery.Task;

        void Deliver()
        {
            delivery.SetFromTask(answer);
            if (answer.IsCompletedSuccessfully)
                Answered?.Invoke(call, answer.Result);
        }
    }

    Task<bool> IInternetLink.Echo(string address, TimeSpan timeout) => Task.FromResult(!IsOffline);

    Task<WebAnswer> IInternetLink.Get(string url) =>
        Task.FromResult(new WebAnswer(WebOutcome.ConnectionError, Error: "A playtest downloads nothing."));

    internal IBackendTransport To(IBackendTransport backend)
    {
        _backend = backend;
        return this;
    }

    internal void DeliverDueAnswers()
    {
        while (_underWay.TryPeek(out var next) && next.Due <= Clock.UtcNow)
            _underWay.Dequeue().Deliver();
    }
}
