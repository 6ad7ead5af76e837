using Corvale.Content.Matches;

namespace Corvale.Content.Rules;

/// <summary>The numbers of a player's progress: where it starts, what attributes give, and what things cost.</summary>
public static class GameRules
{
    public static AttributesRulesInfo Attributes =>
        field ??= DataFile.Read<AttributesRulesInfo>("Rules/attributes.json");

    public static ArcadeRulesInfo Arcade => field ??= DataFile.Read<ArcadeRulesInfo>("Rules/arcade.json");

    public static CoinPricesBalance Prices =>
        field ??= new CoinPricesBalance { _coinPrices = DataFile.Read<InGamePriceData>("Rules/prices.json") };

    public static AnalyticsInfo Glossaries => field ??= DataFile.Read<AnalyticsInfo>("Rules/glossaries.json");

    /// <summary>For the embedded backend. Each file in Data/Title is one entry of the title data, under its name.</summary>
    public static TitleContent Title =>
        new(
            DataFile.In("Title").ToDictionary(path => Path.GetFileNameWithoutExtension(path), DataFile.Text),
            Arcade.AddedNormalScore,
            Arcade.AddedSpecialScore
        )
        {
            Arcade = ArcadeBounds,
        };

    /// <summary>A special can be hit once its window is past the widest perfect zone that any match gives.</summary>
    private static ArcadeBounds ArcadeBounds =>
        new(
            Arcade.Duration,
            Arcade.AddedSpecialTimer,
            TrickCards.ShortestWindow,
            TrickCards.ShortestWindow * (1 - Math.Max(Attributes._maxLimit, TrickCards.PerfectFraction))
        );

    public static void Register() =>
        Resources.Register("StartSave", () => DataFile.Read<CamplexSave>("Rules/start-save.json"));
}
