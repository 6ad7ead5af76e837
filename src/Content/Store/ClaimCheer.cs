namespace Corvale.Content.Store;

/// <summary>Marks a claimed offer with confetti and the chink of coins.</summary>
public sealed class ClaimCheer : GameEventListener
{
    public required Node Confetti { get; init; }

    protected override void AddListeners() =>
        GameEventManager.Bus.Subscribe<StoreEvents.StoreDailyOfferClaimEvent>(OnClaimed);

    protected override void RemoveListeners() =>
        GameEventManager.Bus.Unsubscribe<StoreEvents.StoreDailyOfferClaimEvent>(OnClaimed);

    private void OnClaimed(StoreEvents.StoreDailyOfferClaimEvent claim)
    {
        Confetti.Hide().Show();
        GameAudio.Play(Sound.SoundIds.Coins);
    }
}
