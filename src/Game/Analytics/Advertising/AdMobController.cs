/*
 * Starts the ad service on request and supplies the unit IDs and request options used for loading
 * ads. AdInitialization calls InitializeAds once the save data has loaded; the service answers
 * through OnInitialized, which raises AdMediationInitialized for whoever waits to load ads.
 * Consent is not stored here but read from PolicySave for each request.
 */
namespace Corvale.Game.Analytics;

/// <summary>Starts the advertising service, and holds what every request to it needs.</summary>
public sealed class AdMobController : SingletonBehaviour<AdMobController>
{
    public const string IDFA_KEY = PolicySave.IDFA_KEY;

    public string appIdAdMobAndroid = ServiceSettings.Current.AdApplicationId;
    public string appIdAdMobApple = ServiceSettings.Current.AdApplicationId;
    public string idAdUnitInterstitialAndroid = ServiceSettings.Current.InterstitialAdUnit;
    public string idAdUnitRewardedAdAndroid = ServiceSettings.Current.RewardedAdUnit;
    public string idAdUnitInterstitialApple = ServiceSettings.Current.InterstitialAdUnit;
    public string idAdUnitRewardedAdApple = ServiceSettings.Current.RewardedAdUnit;

    /// <summary>
    /// Set at the end of OnInitialized, not when the start is requested; from then on InitializeAds
    /// does nothing.
    /// </summary>
    private bool _initialized;

    public event EventHandler? AdMediationInitialized;

    public static string outputMessage { get; set; } = "";

    /// <summary>Read afresh each time, so that the request that follows an answer already carries it.</summary>
    public static bool hasUserConsent => PolicySave.AcceptedIDFA;

    public string InterstitialAdUnitId => idAdUnitInterstitialAndroid;

    public string RewardedAdUnitId => idAdUnitRewardedAdAndroid;

    /// <summary>
    /// Without consent "npa" is "1", which asks AdMob for non-personalised ads. A request keeps the
    /// value it was built with, so a changed answer needs a new request.
    /// </summary>
    public static AdRequest CreateAdRequest() =>
        new(["game"], new Dictionary<string, string> { ["npa"] = hasUserConsent ? "0" : "1" });

    public void InitializeAds()
    {
        if (!_initialized)
            Ads.Service.Initialize(OnInitialized);
    }

    private void OnInitialized()
    {
        Log.Info("[AdMob-Controller] After Mobile Ads Init");
        AdMediationInitialized?.Invoke(this, EventArgs.Empty);
        _initialized = true;
        Log.Info("[AdMob-Controller] Finished Setup");
    }
}
