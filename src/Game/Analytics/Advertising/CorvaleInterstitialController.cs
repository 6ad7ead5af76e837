/*
 * Decides when an interstitial is due and records where it was shown, leaving loading and display
 * to the base controller. Bus events for a stage change or an exhibition restart lead to
 * ShowInterstitial with a location, which then passes the visibility switch. On closing, the
 * stored data is completed and published as an InterstitialCloseEvent.
 */
using static Corvale.Game.Analytics.AdEvents;

namespace Corvale.Game.Analytics;

/// <summary>Shows an interstitial between two matches, and between the stages once the tutorial is far enough.</summary>
public sealed class CorvaleInterstitialController : InterstitialAdController
{
    private const int FirstTutorialStepWithAds = 15;

    private bool _interstitialVisibility = true;
    private AdData _lastAdData;

    public void ShowInterstitial(AdLocation location)
    {
        _lastAdData = new(null, AdType.Interstitial, null, location);
        ShowInterstitial();
    }

    /// <summary>
    /// Both ways of showing an ad end here, so the visibility switch holds for calls with and
    /// without a location.
    /// </summary>
    public override void ShowInterstitial()
    {
        if (_interstitialVisibility)
            base.ShowInterstitial();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CamplexEvents.BeforeMenuLoadEvent>(OnStageSwitching);
        Hear<ExhibitionRestartEvent>(OnExhibitionRestarted);
        Hear<ChangeIntersitialVisibilityEvent>(OnVisibilityChanged);
        Hear<PolicyEvents.AcceptIDFAEvent>(OnConsentAnswered);
        Hear<PolicyEvents.RejectIDFAEvent>(OnConsentAnswered);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        StopHearing();
    }

    protected override void HandleInterstitialClosed()
    {
        // Fills in the unit and network, left null when the ad was asked for; the location is
        // kept.
        _lastAdData = _lastAdData with { ID = AdMob.InterstitialAdUnitId, Network = InterstitialInstance?.Network };
        base.HandleInterstitialClosed();
        MainThread.Post(() => Bus.Publish(new InterstitialCloseEvent(_lastAdData)));
    }

    private void OnStageSwitching(CamplexEvents.BeforeMenuLoadEvent switching)
    {
        // Step 14 shows nothing, step 15 does. Exhibition restarts have no such threshold.
        if (TutorialController.CurrentID >= FirstTutorialStepWithAds)
            ShowInterstitial(AdLocation.ScreenChanging);
    }

    private void OnExhibitionRestarted(ExhibitionRestartEvent restart) => ShowInterstitial(AdLocation.BetweenMatch);

    private void OnVisibilityChanged(ChangeIntersitialVisibilityEvent change) =>
        _interstitialVisibility = change.ShowInterstitials;

    /// <summary>
    /// Accepting and rejecting are treated alike, since either answer changes the consent value
    /// that a new request carries.
    /// </summary>
    private void OnConsentAnswered(EventBase answer) => RequestNext();
}
