/*
 * Starts the Facebook service and turns each shape of event into one Send call. Initialize acts
 * only on a service that exists and has not started, so a repeated call after the start does
 * nothing. Without a service, events are dropped silently.
 */
namespace Corvale.Game.Analytics;

/// <summary>The provider for Facebook app events. Unlike the others, it also sends events that carry nothing.</summary>
public sealed class FacebookAnalyticsController : IAnalyticsController
{
    private static IFacebookService? Service => AnalyticsServices.Facebook;

    public void Initialize()
    {
        if (Service is not { IsStarted: false } service)
            return;

        service.Start(() =>
        {
            // The callback may also run after a failed start, so the state is checked again before
            // the activation is reported.
            if (service.IsStarted)
                service.ReportActivation();
        });
    }

    public void CallEvent(
        string groupName,
        string parameterName,
        string name,
        AnalyticsEventType eventType,
        float? numberValue,
        IReadOnlyDictionary<string, object?>? data
    )
    {
        switch (eventType)
        {
            case AnalyticsEventType.SimpleString:
                // With group "Shop", parameter "Item" and name "Ball", this sends the event "Shop"
                // with Item set to "Ball".
                Service?.Send(groupName, new Dictionary<string, object?> { [parameterName] = name });
                break;
            case AnalyticsEventType.PassingObjectValue:
                Service?.Send(name, data);
                break;
            case AnalyticsEventType.PassingNumberValue:
                Service?.Send(groupName, new Dictionary<string, object?> { [parameterName] = numberValue });
                break;
        }
    }
}
