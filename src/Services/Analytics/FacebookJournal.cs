/*
 * Records Facebook events through the inherited Record. Start sets IsStarted and posts its
 * callback to a later frame; sending does not depend on that flag.
 */
namespace Corvale.Services.Analytics;

/// <inheritdoc cref="Journal" />
internal sealed class FacebookJournal(string folder, Worker worker)
    : Journal(folder, "facebook", worker),
        IFacebookService
{
    public bool IsStarted { get; private set; }

    public void Start(Action onDone)
    {
        IsStarted = true;
        MainThread.Post(onDone);
    }

    public void ReportActivation() => Record("app_activated", null);

    public void Send(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Record(eventName, parameters);
}
