/*
 * Bus messages that link the store's parts: StoreDailyCoinsController publishes the ad request and
 * the claim and hears the viewed ad, while StoreDailyResetChecker publishes the reset.
 */
namespace Corvale.Game.Backend;

/// <summary>What happens in the store.</summary>
public static class StoreEvents
{
    /// <summary>The player wants an offer that an advertisement pays for.</summary>
    public sealed class StoreAdTriggerEvent(string _offerType) : EventBase
    {
        /// <summary>
        /// Holds the offer's name, which is what StoreDailyCoinsController passes in.
        /// </summary>
        public string OfferType { get; } = _offerType;
    }

    public sealed class StoreAdViewedEvent : EventBase;

    public sealed class StoreDailyOfferClaimEvent(TimedStoreOffer _storeOffer, TransactionData transactionData)
        : EventBase
    {
        /// <summary>
        /// The live offer object; its claim has already been counted and saved.
        /// </summary>
        public TimedStoreOffer StoreOffer { get; } = _storeOffer;

        public TransactionData TransactionData { get; } = transactionData;
    }

    public sealed class StoreDailyOfferResetEvent(TimedStoreOffer _storeOffer) : EventBase
    {
        public TimedStoreOffer StoreOffer { get; } = _storeOffer;
    }

    public sealed class StorePurchaseStartEvent(string itemName) : EventBase
    {
        public string ItemName { get; } = itemName;
    }
}
