/*
 * Reports watched and abandoned ads. Closed interstitials and earned rewards both pass through
 * ReportImpression, which raises a lifetime counter and a session counter and then sends the ad's
 * details. A rewarded ad's outcome also goes to SettleInstantTraining, which decides how an
 * instant training waiting on that ad will be reported.
 */
namespace Corvale.Game.Analytics;

public sealed partial class CorvaleAnalyticsController
{
    private const string LifetimeAdsPrefsKey = "LifetimeAdsWatched";
    private const string AdsGlossary = "UniqueAdsWatched";

    /// <summary>
    /// Lives in memory only, so it starts from 0 with each new controller, while the lifetime count
    /// is kept in Preferences.
    /// </summary>
    private int _totalAdsWatchedThisSession;

    private void HearAdvertisements()
    {
        Hear<AdEvents.InterstitialCloseEvent>(close => ReportImpression("interstitial_ad", close.Data));
        Hear<AdEvents.RewardedAdEarnEvent>(OnRewardEarned);
        Hear<AdEvents.RewardedAdCancelEvent>(OnRewardGivenUp);
    }

    private void OnRewardEarned(AdEvents.RewardedAdEarnEvent earn)
    {
        ReportImpression("rewarded_ad", earn.Data);
        SettleInstantTraining(wasWatched: true);
    }

    /// <summary>
    /// An abandoned ad raises neither counter and sends no impression.
    /// </summary>
    private void OnRewardGivenUp(AdEvents.RewardedAdCancelEvent cancel)
    {
        SendData("store", "ad_quit", "Store:AdQuit");
        SettleInstantTraining(wasWatched: false);
    }

    /// <summary>
    /// Call this once per ad, as each call raises both counters. Both are raised before they are
    /// labelled, so the first ad counts as 1.
    /// </summary>
    private void ReportImpression(string group, AdEvents.AdData ad)
    {
        SendData(
            "store",
            "ad_watched_unique",
            $"Store:AdWatchedUnique:{Label(AdsGlossary, Count(LifetimeAdsPrefsKey))}"
        );
        SendData(
            "store",
            "ad_watched_unique_by_session",
            $"Store:AdWatchedUniqueBySession:{Label(AdsGlossary, ++_totalAdsWatchedThisSession)}"
        );
        SendMap(
            group,
            "watched",
            "qv_ads_impression",
            new()
            {
                ["qimpression_id"] = ad.ID,
                ["qadtype"] = ad.Type.AnalyticString(),
                ["qadnetwork"] = ad.Network,
                ["qadlocation"] = ad.Location.ToString(),
            }
        );
    }
}
