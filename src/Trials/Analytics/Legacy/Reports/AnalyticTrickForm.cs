/*
 * Adds a trick's name, type and result to a copy of the custom data, replacing entries with the
 * same keys; unset fields still appear, as null.
 */
namespace Kickform.NetworkSystem.Analytics;

/// <summary>The parameters of an event about one trick.</summary>
public sealed class AnalyticTrickForm(Dictionary<string, object?>? customData = null, bool byUser = false)
    : AnalyticBaseForm(customData, byUser)
{
    public string? trickName;
    public string? trickType;
    public string? result;

    public override Dictionary<string, object?> GetData() =>
        new(base.GetData())
        {
            ["trick_name"] = trickName,
            ["trick_type"] = trickType,
            ["result"] = result,
        };
}
