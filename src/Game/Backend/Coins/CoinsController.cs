namespace Corvale.Game.Backend;

/// <summary>The wallet and the prices. The balance lives in the hub profile, and the wallet never saves it.</summary>
public static class CoinsController
{
    public const string Currency = "Coin";

    public static int Coins
    {
        get => CamplexSaveManager.StoredData.profile.Coins;
        set
        {
            CamplexSaveManager.StoredData.profile.Coins = value;
            Bus.Publish(new CurrencyEvents.CoinsValueChangedEvent());
        }
    }

    /// <summary>Whatever these tables do not list costs nothing.</summary>
    public static InGamePriceData PriceData { get; set; } = new();

    public static void AddCoins(int amount) => Coins = Total(Coins, amount);

    /// <summary>A balance and a movement, held at the ends of the integer range rather than wrapping round.</summary>
    public static int Total(int balance, long amount) => (int)Math.Clamp(balance + amount, int.MinValue, int.MaxValue);

    public static bool HasEnoughCoins(int price) => Coins >= price;

    public static bool SpendCoins(int amount)
    {
        if (!HasEnoughCoins(amount))
            return false;

        Coins = Total(Coins, -(long)amount);
        return true;
    }

    public static void ResetCoins() => Coins = 0;

    public static int GetEquipmentBuyingCost(string equipmentID, int quantityAlreadyOwned, int currentRank = 1) =>
        PriceData.GetEquipmentPriceTableByID(equipmentID)?.GetBuyingPrice(quantityAlreadyOwned, currentRank) ?? 0;

    public static int GetEquipmentTrainingCost(string equipmentID, int timesAlreadyUpgrade) =>
        PriceData.GetEquipmentPriceTableByID(equipmentID)?.GetTrainingTimeUpgradePrice(timesAlreadyUpgrade) ?? 0;

    public static int GetStarHiringCost(string starID) => PriceData.GetStarPriceTableByID(starID)?.BaseHiringPrice ?? 0;
}
