namespace Corvale.Game.Analytics;

/// <summary>A tester's button that adds coins to the wallet.</summary>
public sealed class DebugCoinGifter : Component
{
    public required Button _addButton;
    public int _quantity = 10;

    protected override void OnEnabled() => _addButton.Clicked.Listen(GiveCoins);

    protected override void OnDisabled() => _addButton.Clicked.StopListening(GiveCoins);

    private void GiveCoins() => CoinsController.AddCoins(_quantity);
}
