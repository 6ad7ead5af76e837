/*
 * Carries an event's custom data, creation time and user flag; GetData, which subclasses extend,
 * returns the given dictionary itself, not a copy.
 */
namespace Kickform.NetworkSystem.Analytics;

/// <summary>Builds the parameters of one event.</summary>
public class AnalyticBaseForm(Dictionary<string, object?>? customData = null, bool byUser = false)
{
    public readonly Dictionary<string, object?>? _customData = customData;
    public readonly DateTime _timestamp = Clock.UtcNow;
    public readonly bool _byUser = byUser;

    public virtual Dictionary<string, object?> GetData() => _customData ?? [];
}
