namespace Corvale.Game.Backend;

/// <summary>The price tables as an asset.</summary>
public sealed class CoinPricesBalance : Asset
{
    public InGamePriceData _coinPrices = new();

    public InGamePriceData CoinPrices => _coinPrices;
}
