namespace Kickform.NetworkSystem.Analytics;

/// <summary>Hands events to the platform's own analytics.</summary>
public sealed class EngineAnalyticService : BaseAnalyticService
{
    public override object? CallEvent(string name, Dictionary<string, object?> data) =>
        AnalyticsServices.Engine?.Send(name, data);
}
