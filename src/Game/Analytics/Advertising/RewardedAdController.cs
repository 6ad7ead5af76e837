/*
 * Holds a single rewarded ad and passes its events to virtual handlers, which
 * CorvaleRewardedAdController extends to pay the player. Loading starts when mediation is
 * initialized, and RequestNext runs again after each close or failed attempt to show. Subclasses
 * that override AddListeners, RemoveListeners or HandleRewardedAdClosed must call the base method,
 * or this cycle of loading breaks.
 */
using System.Globalization;

namespace Corvale.Game.Analytics;

/// <summary>Keeps one rewarded advertisement loaded.</summary>
public class RewardedAdController : GameEventListener
{
    /// <summary>
    /// Raised when a show is asked for while no ad is ready, before the replacement is requested.
    /// </summary>
    public event EventHandler? RewardedAdNotLoaded;

    public IAdvertisement? RewardedAdInstance { get; set; }

    // Kept, so that unsubscribing at quit does not make a new one.
    protected AdMobController AdMob => field ??= AdMobController.Instance;

    public void RequestRewardedAd(string unitId)
    {
        // The previous ad is disposed of first, so at most one is held. A request made while an ad
        // is loaded therefore gives that ad up.
        RewardedAdInstance?.Dispose();
        var ad = RewardedAdInstance = Ads.Service.CreateRewarded(unitId);
        ad.Loaded += HandleRewardedAdLoaded;
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.Opening += HandleRewardedAdOpening;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        ad.RewardEarned += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        ad.Load(AdMobController.CreateAdRequest());
    }

    /// <summary>With nothing loaded it asks for another, so that the player's next try can succeed.</summary>
    public void ShowRewardedAd()
    {
        // Both a missing ad and one still loading fall through to the event and a new request.
        if (RewardedAdInstance is { IsLoaded: true } ad)
        {
            ad.Show();
            return;
        }
        RewardedAdNotLoaded?.Invoke(this, EventArgs.Empty);
        RequestNext();
    }

    protected override void AddListeners() => AdMob.AdMediationInitialized += OnMediationInitialized;

    protected override void RemoveListeners() => AdMob.AdMediationInitialized -= OnMediationInitialized;

    protected virtual void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    protected virtual void HandleRewardedAdFailedToLoad(string error) =>
        Log.Info($"HandleRewardedAdFailedToLoad event received with message: {error}");

    protected virtual void HandleRewardedAdOpening() => Log.Info("HandleRewardedAdOpening event received");

    protected virtual void HandleRewardedAdFailedToShow(string message) =>
        Log.Info($"HandleRewardedAdFailedToShow event received with message: {message}");

    protected virtual void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        RequestNext();
    }

    /// <summary>
    /// The invariant culture keeps the amount's decimal sign the same in the log whatever the
    /// device's language, so 1.5 is never written as 1,5.
    /// </summary>
    protected virtual void HandleUserEarnedReward(AdReward reward) =>
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"HandleRewardedAdRewarded event received for {reward.Amount} {reward.Type}"
            )
        );

    protected void RequestNext() => RequestRewardedAd(AdMob.RewardedAdUnitId);

    private void OnMediationInitialized(object? sender, EventArgs nothing) => RequestNext();
}
