/*
 * Writes the coin balance to the label on its own node, on the first frame and again at each
 * change it hears of.
 */
namespace Corvale.Content.Shell;

/// <summary>Keeps the label beside it showing the player's coins.</summary>
public sealed class WalletLabel : GameEventListener
{
    protected override void AddListeners() => Hear<CurrencyEvents.CoinsValueChangedEvent>(OnCoinsChanged);

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFirstFrame() => ShowBalance();

    /// <summary>
    /// The event's content is ignored, and the balance is read afresh.
    /// </summary>
    private void OnCoinsChanged(CurrencyEvents.CoinsValueChangedEvent change) => ShowBalance();

    private void ShowBalance() => Node.Get<Label>().Text = $"{CoinsController.Coins}";
}
