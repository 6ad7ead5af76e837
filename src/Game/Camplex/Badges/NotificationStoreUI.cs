namespace Corvale.Game.Camplex;

/// <summary>The badge that says an offer can be claimed. Its first question is what sets the offers' refilling going.</summary>
public sealed class NotificationStoreUI : GameEventListener
{
    public Node? _notification;

    public void UpdateNotification()
    {
        // Asked even when there is no badge to show, for the sake of the refilling.
        var hasOffers = StoreDailyResetChecker.Instance.HasOffersAvailable();
        _notification?.SetShown(hasOffers);
    }

    protected override void OnFirstFrame() => UpdateNotification();

    protected override void AddListeners()
    {
        Hear<StoreEvents.StoreDailyOfferClaimEvent>(OnOffersChanged);
        Hear<StoreEvents.StoreDailyOfferResetEvent>(OnOffersChanged);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnOffersChanged(EventBase change) => UpdateNotification();
}
