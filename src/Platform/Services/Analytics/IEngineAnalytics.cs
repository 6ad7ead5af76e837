namespace Corvale.Platform.Services;

public enum AnalyticsResult
{
    Recorded,
    Paused,
}

/// <summary>The platform's own analytics, which records nothing until it is resumed.</summary>
public interface IEngineAnalytics
{
    void Resume();

    AnalyticsResult Send(string eventName, IReadOnlyDictionary<string, object?>? data);
}
