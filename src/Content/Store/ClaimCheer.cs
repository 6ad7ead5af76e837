namespace Corvale.Content.Store;

/// <summary>Marks a claimed offer with confetti and the chink of coins.</summary>
public sealed class ClaimCheer : GameEventListener
{
    public required Node Confetti { get; init; }

    protected override void AddListeners() => Hear<StoreEvents.StoreDailyOfferClaimEvent>(OnClaimed);

    protected override void RemoveListeners() => StopHearing();

    private void OnClaimed(StoreEvents.StoreDailyOfferClaimEvent claim)
    {
        Confetti.Hide().Show();
        GameAudio.Play(Sound.SoundIds.Coins);
    }
}
