namespace Corvale.Trials.Analytics.Legacy;

/// <summary>The provider for the platform's own analytics, which knows one shape of event.</summary>
public sealed class EngineAnalyticsController : IAnalyticsController
{
    public void Initialize() => AnalyticsServices.Engine?.Resume();

    public void CallEvent(
        string groupName,
        string parameterName,
        string name,
        AnalyticsEventType eventType,
        float? numberValue,
        IReadOnlyDictionary<string, object?>? data
    ) => AnalyticsServices.Engine?.Send(name, data);
}
