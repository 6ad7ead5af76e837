namespace Corvale.Game.Analytics;

/// <summary>The names under which analytics knows the kinds of advertisement.</summary>
public static class AdEventsExtension
{
    public static string AnalyticString(this AdEvents.AdType type) =>
        type switch
        {
            AdEvents.AdType.Interstitial => "Interstitial",
            AdEvents.AdType.InterstitialIncentivized => "incentivizedInterstitial",
            AdEvents.AdType.Reward => "Reward AD",
            _ => "UnknownAdType",
        };
}
