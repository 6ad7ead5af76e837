namespace Kickform.NetworkSystem.Analytics;

/// <summary>Announces a button's clicks under a name.</summary>
public sealed class ButtonAnalyticsCaller : Component
{
    public required string _analyticParamName;

    public void PointerClick() => Bus.Publish(new AnalyticsEvents.ButtonUIClickEvent(_analyticParamName));
}
