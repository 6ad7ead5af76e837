namespace Corvale.Game.Characters;

/// <summary>An outfit piece that a shop can sell.</summary>
public abstract class PurchasableCosmeticInfo : BaseCosmeticInfo
{
    public bool _unlockedOnStart;
    public CurrencyCosmeticData[] _prices = [];

    public bool UnlockedOnStart => _unlockedOnStart;

    public int GetCurrencyValue(string currencyKey) =>
        Array.Find(_prices, price => price.CurrencyKey == currencyKey)?.Value ?? 0;
}
