/*
 * Turns four bus requests (store coins, skipped training, doubled match coins, instant training)
 * into rewarded ads, and pays the matching reward once the ad reports it as earned. Each request
 * handler goes through ShowFor, which records the reward before the base class shows its loaded
 * ad. The ad's callbacks read that state later: HandleUserEarnedReward posts Pay or a cancel
 * event, and HandleRewardedAdClosed closes the training overlay. One expected reward is held at a
 * time, so a new request replaces the one before.
 */
using static Corvale.Game.Analytics.AdEvents;

namespace Corvale.Game.Analytics;

/// <summary>Shows a rewarded advertisement to the four features that ask for one, and pays what was asked for.</summary>
public sealed class CorvaleRewardedAdController : RewardedAdController
{
    private RewardTypes _currentExpectedReward;
    private StarRewardInstantTrainUI? _currentStarTrainController;
    private AdData _lastAdData;

    public enum RewardTypes
    {
        /// <summary>
        /// The enum's default, held until the first request. Pay has no case for it, so only the
        /// earn event would go out.
        /// </summary>
        NoReward,
        InstantTrain,
        SkipTraining,
        GainCoins,
        DoubleCoins,
    }

    public void ShowRewardedAd(AdLocation location)
    {
        _lastAdData = new(null, AdType.Reward, null, location);
        ShowRewardedAd();
    }

    public void GainInstantTrainReward()
    {
        Log.Info("[Rewarded AD] Gaining Instant Train");
        // The reference is null until an instant training is accepted, and its screen may be gone
        // by now, so the stage is searched instead. If that finds none either, nothing is granted.
        if (!_currentStarTrainController.Exists())
            _currentStarTrainController = Stage.Find<StarRewardInstantTrainUI>();
        _currentStarTrainController?.GainTrainingStats();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<StoreEvents.StoreAdTriggerEvent>(OnStoreCoinsRequested);
        Hear<TrainEvents.UI.SkipTrainingRequestEvent>(OnSkipRequested);
        Hear<DoubleCoinsRequestEvent>(OnDoubleCoinsRequested);
        Hear<TrainEvents.UI.AcceptInstantTraining>(OnInstantTrainingAccepted);
        Hear<PolicyEvents.AcceptIDFAEvent>(OnConsentAnswered);
        Hear<PolicyEvents.RejectIDFAEvent>(OnConsentAnswered);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        StopHearing();
    }

    protected override void HandleUserEarnedReward(AdReward reward)
    {
        // Type and Location stay as set when the ad was asked for. ID and Network are read now,
        // because closing the ad replaces RewardedAdInstance with the next one.
        _lastAdData = _lastAdData with { ID = AdMob.RewardedAdUnitId, Network = RewardedAdInstance?.Network };
        base.HandleUserEarnedReward(reward);
        Log.Info("Handle Reward - Corvale Rewarded Ad Controller");
        MainThread.Post(reward.Amount > 0 ? Pay : () => Bus.Publish(new RewardedAdCancelEvent(_lastAdData)));
    }

    protected override void HandleRewardedAdClosed()
    {
        base.HandleRewardedAdClosed();
        MainThread.Post(() =>
        {
            if (_currentExpectedReward == RewardTypes.InstantTrain && _currentStarTrainController.Exists())
                _currentStarTrainController.CloseOverlay();
        });
    }

    private void Pay()
    {
        // Published before the reward is paid: CorvaleAnalyticsController uses it to mark an
        // accepted instant training as watched, and words the later training report by that mark.
        Bus.Publish(new RewardedAdEarnEvent(_lastAdData));
        switch (_currentExpectedReward)
        {
            case RewardTypes.InstantTrain:
                GainInstantTrainReward();
                break;
            case RewardTypes.SkipTraining:
                Log.Error("Log Check | Calling Skip Train Event");
                Bus.Publish(new TrainEvents.UI.SkipTrainingEvent());
                break;
            case RewardTypes.GainCoins:
                Bus.Publish(new StoreEvents.StoreAdViewedEvent());
                break;
            case RewardTypes.DoubleCoins:
                Bus.Publish(new DoubleCoinsRewardedEvent());
                break;
        }
    }

    private void ShowFor(RewardTypes reward, AdLocation location)
    {
        _currentExpectedReward = reward;
        ShowRewardedAd(location);
    }

    private void OnStoreCoinsRequested(StoreEvents.StoreAdTriggerEvent request) =>
        ShowFor(RewardTypes.GainCoins, AdLocation.StoreCoins);

    private void OnSkipRequested(TrainEvents.UI.SkipTrainingRequestEvent request) =>
        ShowFor(RewardTypes.SkipTraining, AdLocation.AccelerateTraining);

    private void OnDoubleCoinsRequested(DoubleCoinsRequestEvent request) =>
        ShowFor(RewardTypes.DoubleCoins, AdLocation.DoubleMatchCoins);

    private void OnInstantTrainingAccepted(TrainEvents.UI.AcceptInstantTraining request)
    {
        _currentStarTrainController = request.InstantTrainController;
        ShowFor(RewardTypes.InstantTrain, AdLocation.NewStarTraining);
    }

    /// <summary>
    /// Either answer discards the ad at hand and requests a new one. Taking EventBase lets one
    /// handler serve both events.
    /// </summary>
    private void OnConsentAnswered(EventBase answer) => RequestNext();
}
