namespace Corvale.Game.Analytics;

/// <summary>The forms in which the game's values appear in analytics events. Padded numbers sort as texts.</summary>
public static class AnalyticsTexts
{
    public static int HubLevel => CamplexSaveManager.StoredData.profile.currentLevel;

    public static string Level => $"{HubLevel:000}Level";

    public static string SelectedStar => NameOf(CamplexSaveManager.StoredData.profile.selectedStar);

    public static string NameOf(VellStar? card) => card?.CardName.Replace(" ", "") ?? "";

    public static string NameOf(string? starKey) => NameOf(VellStar.GetStarCard(starKey));

    public static string SkillPoints(int points) => $"{points:000}SkillPoints";
}
