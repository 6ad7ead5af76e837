/*
 * Keeps the Singular host node alive across scenes and forwards events to the service. Initialize
 * searches the stage for a SingularHost, so it has to run while the scene that holds one is
 * loaded. CallEvent does not consult the host and sends nothing when there is no service.
 */
namespace Corvale.Game.Analytics;

/// <summary>Marks the node on which the Singular service lives. A start-up scene holds one.</summary>
public sealed class SingularHost : Component;

/// <summary>The provider for Singular.</summary>
public sealed class SingularAnalyticsController : IAnalyticsController
{
    private SingularHost? _host;

    private static ISingularService? Service => AnalyticsServices.Singular;

    public void Initialize()
    {
        // Searches only while no host is held, so a repeated call keeps the first one found.
        _host ??= Stage.Find<SingularHost>();
        if (_host is null)
            Log.Error("The Singular service failed to initialise: no scene holds its component.");
        else
            _host.Node.KeepAcrossScenes();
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
                Service?.Send(groupName, parameterName, name);
                break;
            // A null or empty map fails this pattern and matches no other case, so the event is
            // not sent.
            case AnalyticsEventType.PassingObjectValue when data is { Count: > 0 }:
                Service?.Send(name, data);
                break;
            case AnalyticsEventType.PassingNumberValue when numberValue is not null:
                Service?.Send(groupName, parameterName, numberValue);
                break;
        }
    }
}
