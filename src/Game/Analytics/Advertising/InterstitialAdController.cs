/*
 * Holds a single interstitial and replaces it whenever it is used up or missing. The first request
 * follows AdMediationInitialized; after that, closing an ad or trying to show one that is not
 * ready leads through RequestNext to RequestInterstitial. The ad's events arrive at virtual
 * handlers, which a subclass can extend.
 */
namespace Corvale.Game.Analytics;

/// <summary>Keeps one interstitial loaded.</summary>
public class InterstitialAdController : GameEventListener
{
    public IAdvertisement? InterstitialInstance { get; set; }

    // Kept, so that unsubscribing at quit does not make a new one.
    protected AdMobController AdMob => field ??= AdMobController.Instance;

    public void RequestInterstitial(string unitId)
    {
        // The old ad is released before its reference is overwritten, since nothing else here
        // would dispose of it.
        InterstitialInstance?.Dispose();
        var ad = InterstitialInstance = Ads.Service.CreateInterstitial(unitId);
        // The handlers are attached before Load, so that no result of the load can be missed.
        ad.Loaded += HandleInterstitialLoaded;
        ad.FailedToLoad += HandleInterstitialFailedToLoad;
        ad.Opening += HandleInterstitialOpened;
        ad.Closed += HandleInterstitialClosed;
        ad.Load(AdMobController.CreateAdRequest());
    }

    public virtual void ShowInterstitial()
    {
        // The pattern fails both for no ad at all and for one still loading. In the second case
        // RequestNext drops the unfinished load and starts again.
        if (InterstitialInstance is { IsLoaded: true } ad)
            ad.Show();
        else
            RequestNext();
    }

    protected override void AddListeners() => AdMob.AdMediationInitialized += OnMediationInitialized;

    protected override void RemoveListeners() => AdMob.AdMediationInitialized -= OnMediationInitialized;

    protected virtual void HandleInterstitialLoaded() => Log.Info("HandleInterstitialLoaded event received");

    protected virtual void HandleInterstitialFailedToLoad(string error) =>
        Log.Info($"HandleInterstitialFailedToLoad event received with message: {error}");

    protected virtual void HandleInterstitialOpened() => Log.Info("HandleInterstitialOpened event received");

    protected virtual void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        RequestNext();
    }

    protected virtual void HandleInterstitialLeftApplication() =>
        Log.Info("HandleInterstitialLeftApplication event received");

    protected void RequestNext() => RequestInterstitial(AdMob.InterstitialAdUnitId);

    private void OnMediationInitialized(object? sender, EventArgs nothing) => RequestNext();
}
