namespace Corvale.Trials.Core.Legacy;

/// <summary>Amounts of coins and gems, by currency code.</summary>
public sealed class InventorySave(Dictionary<string, int> currencies)
{
    public Dictionary<string, int> _currencies = currencies;

    public int CurrentCoins => _currencies.GetValueOrDefault("SC");
    public int CurrentGems => _currencies.GetValueOrDefault("HC");
}
