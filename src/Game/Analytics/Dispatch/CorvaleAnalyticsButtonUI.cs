/*
 * Supplies the game's present values to the click reports of AnalyticsButtonUI. GetData gives the
 * text that replaces a placeholder, and GetValue gives the number sent when an entry uses a value.
 * Both run at the click, so they reflect the state at that moment.
 */
namespace Corvale.Game.Analytics;

public enum CorvaleAnalyticsType
{
    PopUp,
    Playtime,
    PacksLeft,
    CamplexLevel,
    UniqueAdsWatched,
    StarName,
    SkillType,
    SkillPoints,
    CurrentCoins,
    CurrentScreen,
}

/// <summary>Analytics buttons that know the hub level, the current star, the coins and the screen.</summary>
public sealed class CorvaleAnalyticsButtonUI : AnalyticsButtonUI<CorvaleAnalyticsType>
{
    /// <summary>
    /// Coins are padded to three digits: 7 gives "007Coins" and 1250 gives "1250Coins". A type
    /// without a case gives an empty text, which removes its placeholder.
    /// </summary>
    public override string GetData(CorvaleAnalyticsType type) =>
        type switch
        {
            CorvaleAnalyticsType.CamplexLevel => AnalyticsTexts.Level,
            CorvaleAnalyticsType.StarName => AnalyticsTexts.NameOf(CamplexSaveManager.GetCurrentStar().BaseData),
            CorvaleAnalyticsType.CurrentCoins => $"{CoinsController.Coins:000}Coins",
            CorvaleAnalyticsType.CurrentScreen => CorvaleSceneManager.Instance.PreviousOverlayName,
            _ => "",
        };

    public override float GetValue(CorvaleAnalyticsType type) =>
        type switch
        {
            CorvaleAnalyticsType.CamplexLevel => AnalyticsTexts.HubLevel,
            CorvaleAnalyticsType.CurrentCoins => CoinsController.Coins,
            _ => 0,
        };
}
