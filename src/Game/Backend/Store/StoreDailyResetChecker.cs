/*
 * Sets the claim counts of offers back to zero once their period has passed, and works out whether
 * a claim is left. Clock ticks and HasOffersAvailable both run CheckOffers, so a query can refill
 * too, but only ticks publish the reset event.
 */
namespace Corvale.Game.Backend;

/// <summary>Refills the store's offers when a new period begins, and knows whether any can be claimed.</summary>
public sealed class StoreDailyResetChecker : SingletonBehaviour<StoreDailyResetChecker>
{
    private List<TimedStoreOffer> _offers = [];
    private bool _hasOffersAvailable;
    private bool _initialized;

    public bool HasOffersAvailable()
    {
        Initialize();
        CheckOffers(StoreClock.Instance.CorrectedTime, announces: false);
        return _hasOffersAvailable;
    }

    protected override void OnFirstFrame() => Initialize();

    private void Initialize()
    {
        // A query may come before the first frame; the flag keeps the clock from being subscribed
        // twice.
        if (_initialized)
            return;
        _offers = TimedStoreOffer.GetOffersFromTitleData();
        StoreClock.Instance.OnRemoteClockTick += time => CheckOffers(time, announces: true);
        _initialized = true;
    }

    // The device's own clock can be set to any day, so until the backend has answered nothing is refilled.
    private static bool IsNewPeriod(TimedStoreOffer offer, StoreOfferSavedData record, DateTime time) =>
        StoreClock.Instance.HasAnswered && record._lastRedeemed < offer.GetLastResetDate(time);

    private void CheckOffers(DateTime time, bool announces)
    {
        var records = CamplexSaveManager.StoredData.storeOfferSavedData;
        _hasOffersAvailable = false;
        foreach (var offer in _offers)
        {
            var record = records.Find(saved => saved._offerName == offer._offerName);
            if (record is not null && !IsNewPeriod(offer, record, time))
            {
                _hasOffersAvailable |= record._timesRedeemed < offer._stackSize;
                continue;
            }

            // An offer never claimed is news only if no earlier offer in this pass was available;
            // a claimed one only if it has claims to give back.
            var isNews = record is null ? !_hasOffersAvailable : record._timesRedeemed > 0;
            _hasOffersAvailable = true;
            if (isNews && announces)
                Bus.Publish(new StoreEvents.StoreDailyOfferResetEvent(offer));
            // Cleared after the event, so listeners still see the old count. The zero also stops a
            // repeat, since _lastRedeemed stays in the old period until the next claim.
            record?._timesRedeemed = 0;
        }
    }
}
