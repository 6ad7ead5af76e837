/*
 * Replaces CoinsController.PriceData on the first frame with the assigned asset's tables, or
 * leaves the present ones when none is assigned.
 */
namespace Corvale.Game.Backend;

/// <summary>Puts its price tables in force.</summary>
public sealed class CoinPriceDataInitializer : Component
{
    public CoinPricesBalance? _coinPricesBalanceList;

    protected override void OnFirstFrame()
    {
        if (_coinPricesBalanceList is not null)
            CoinsController.PriceData = _coinPricesBalanceList.CoinPrices;
    }
}
