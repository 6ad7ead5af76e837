namespace Corvale.Platform.Services;

/// <summary>An analytics service whose events carry a parameter map, and that is told when the game is opened.</summary>
public interface IFacebookService
{
    bool IsStarted { get; }

    /// <summary>Calls back on the main thread, whether or not the start succeeded.</summary>
    void Start(Action onDone);

    void ReportActivation();

    void Send(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}
