/*
 * Pairs the store's widgets with the timed offers by name and turns a click into a claim. A click
 * on an ad-free offer goes straight to RedeemOffer; otherwise the offer is queued, an ad is
 * requested, and StoreAdViewedEvent later leads to the same method. RedeemOffer pays, counts the
 * claim in the saved record, redraws, saves and then publishes. Clock ticks redraw everything
 * while _updateOffers is set. GetOffersFromTitleData must run before LoadStoreOffers, which binds
 * the buttons to the offers then in the list.
 */
namespace Corvale.Game.Backend;

/// <summary>Drives the offer buttons of the store, and pays their claims.</summary>
public sealed class StoreDailyCoinsController : GameEventListener
{
    private const string CoinPrize = "SC";
    private const int LevelsPerTier = 5;

    public required List<StoreOfferUIItem> _offerItems;

    private List<TimedStoreOffer> _timedOffers = [];
    /// <summary>
    /// Gates StoreTick: LoadStoreOffers sets it, and afterwards it follows the application's focus.
    /// </summary>
    private bool _updateOffers;
    /// <summary>
    /// StoreAdViewedEvent names no offer, so this field decides which one is paid.
    /// </summary>
    private TimedStoreOffer? _currentlyQueuedAdOffer;
    private StoreClock? _clock;

    /// <summary>
    /// Levels 1 to 5 give tier 0 and 6 to 10 give tier 1; level 12 gives 11 / 5 = 2.
    /// GetCalculatedPrizeValue clamps a tier beyond the prize list.
    /// </summary>
    public static int CurrentRewardTier => (CamplexSaveManager.StoredData.profile.currentLevel - 1) / LevelsPerTier;

    private static List<StoreOfferSavedData> _offerData => CamplexSaveManager.StoredData.storeOfferSavedData;

    public void GetOffersFromTitleData() => _timedOffers = TimedStoreOffer.GetOffersFromTitleData();

    public void LoadStoreOffers()
    {
        foreach (var (item, offer) in ItemsWithOffers())
        {
            // Clearing first keeps a repeated load from stacking listeners, which would redeem
            // twice on one click.
            item._offerButton?.Clicked.ClearListeners();
            item._offerButton?.Clicked.Listen(() => OnOfferClick(offer));
            item._titleTextField?.Text = $"+ {offer.GetCalculatedPrizeValue(CurrentRewardTier)}";
            ShowClaims(item, offer);
        }
        _updateOffers = true;
    }

    public void OnOfferClick(TimedStoreOffer offer)
    {
        if (offer._adFree)
        {
            RedeemOffer(offer);
            return;
        }
        _currentlyQueuedAdOffer = offer;
        Bus.Publish(new StoreEvents.StoreAdTriggerEvent(offer._offerName));
    }

    /// <summary>Does not test the counter: the disabled button is the only guard.</summary>
    public void RedeemOffer(TimedStoreOffer offer)
    {
        // The balance is read before the coins are added, so the transaction reports the amount
        // held before the prize.
        var (balance, prize) = (CoinsController.Coins, 0);
        if (offer._prizeType == CoinPrize)
            CoinsController.AddCoins(prize = offer.GetCalculatedPrizeValue(CurrentRewardTier));

        // The first claim of an offer creates its record; later ones find it by name.
        if (RecordOf(offer) is not { } record)
            _offerData.Add(record = new() { _offerName = offer._offerName });
        record._lastRedeemed = StoreClock.Instance.CorrectedTime;
        record._timesRedeemed++;
        // Redrawn at once, so the button is disabled with the last allowed claim and not only at
        // the next tick.
        if (_offerItems.Find(item => item._offerName == offer._offerName) is { } shown)
            ShowClaims(shown, offer);

        CamplexSaveManager.Save();
        var transaction = new TransactionData(
            prize,
            CoinsController.Currency,
            balance,
            offer.GetTransactionSourceType()
        );
        Bus.Publish(new StoreEvents.StoreDailyOfferClaimEvent(offer, transaction));
    }

    public void StoreTick(DateTime correctedTime)
    {
        if (!_updateOffers)
            return;
        foreach (var (item, offer) in ItemsWithOffers())
        {
            // The time left runs to the end of the period: with reset hour 6, interval 12 and a
            // time of 15:30, the period began at 06:00 and 02:30:00 remains.
            item.ShowCountdown(
                offer.GetLastResetDate(correctedTime).AddHours(offer._offerResetInterval) - correctedTime
            );
            item.ShowLocalizedPrize(offer.GetCalculatedPrizeValue(CurrentRewardTier));
            // Repeated on each tick, so that refilled counts appear and buttons disabled by a loss
            // of focus come back.
            ShowClaims(item, offer);
        }
    }

    protected override void AddListeners() => Hear<StoreEvents.StoreAdViewedEvent>(OnAdViewed);

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFirstFrame()
    {
        GetOffersFromTitleData();
        LoadStoreOffers();
        _clock = StoreClock.Instance;
        _clock.OnRemoteClockTick += StoreTick;

        // The next tick may be a second away, and the countdowns should not open blank.
        if (_clock.HasAnswered)
            StoreTick(_clock.CorrectedTime);
        _clock.GetRemoteTime();
    }

    protected override void OnDestroyed() => _clock?.OnRemoteClockTick -= StoreTick;

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Regaining focus only reopens the gate; the buttons stay disabled until the next tick
        // calls ShowClaims.
        _updateOffers = hasFocus;
        if (!hasFocus)
            _offerItems.ForEach(item => item._offerButton?.Interactable = false);
    }

    private static StoreOfferSavedData? RecordOf(TimedStoreOffer offer) =>
        _offerData.Find(record => record._offerName == offer._offerName);

    private static void ShowClaims(StoreOfferUIItem item, TimedStoreOffer offer) =>
        item.ShowClaims(RecordOf(offer)?._timesRedeemed ?? 0, offer._stackSize);

    private IEnumerable<(StoreOfferUIItem Item, TimedStoreOffer Offer)> ItemsWithOffers()
    {
        // Widgets without an offer of the same name are skipped and keep their present look.
        foreach (var item in _offerItems)
            if (_timedOffers.Find(offer => offer._offerName == item._offerName) is { } offer)
                yield return (item, offer);
    }

    private void OnAdViewed(StoreEvents.StoreAdViewedEvent viewed)
    {
        if (_currentlyQueuedAdOffer is { } offer)
            RedeemOffer(offer);
    }
}
