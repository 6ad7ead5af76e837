/*
 * Records engine events once Resume has been called. Until then Send answers Paused and drops the
 * event, which is not written later.
 */
namespace Corvale.Services.Analytics;

/// <inheritdoc cref="Journal" />
internal sealed class EngineJournal(string folder, Worker worker) : Journal(folder, "engine", worker), IEngineAnalytics
{
    private bool _isResumed;

    public void Resume() => _isResumed = true;

    public AnalyticsResult Send(string eventName, IReadOnlyDictionary<string, object?>? data)
    {
        if (!_isResumed)
            return AnalyticsResult.Paused;

        Record(eventName, data);
        return AnalyticsResult.Recorded;
    }
}
