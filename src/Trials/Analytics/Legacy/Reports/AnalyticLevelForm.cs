/*
 * Adds the level, star and likes to an event's custom data.
 */
namespace Kickform.NetworkSystem.Analytics;

/// <summary>The parameters of an event about a saga level.</summary>
public sealed class AnalyticLevelForm(Dictionary<string, object?>? customData = null, bool byUser = false)
    : AnalyticBaseForm(customData, byUser)
{
    public int levelId;
    public string? selectedStar;
    public int likes;

    public override Dictionary<string, object?> GetData()
    {
        if (string.IsNullOrEmpty(selectedStar))
            selectedStar = "custom";
        // Works on a copy, so the caller's dictionary stays as it was; these three replace entries
        // with the same keys.
        return new(base.GetData())
        {
            ["level_id"] = levelId,
            ["selected_star"] = selectedStar,
            ["likes"] = likes,
        };
    }
}
