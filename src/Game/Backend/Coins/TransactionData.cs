/*
 * Records a change of the player's coins together with its cause. The balance afterwards is
 * CurrentBalance plus TransactionValue, so 100 and -30 leave 70.
 */
namespace Corvale.Game.Backend;

public enum TransactionSource
{
    StarSelection,
    EquipmentBuy,
    EquipmentUpgrade,
    FreeCoins12h,
    FreeCoinsDaily,
    MatchCoins,
    MatchDoubleCoins,
}

/// <summary>One movement of coins.</summary>
public sealed class TransactionData(int value, string currency, int balance, TransactionSource source)
{
    /// <summary>
    /// Drawn afresh for each new object, until the setter replaces it.
    /// </summary>
    public string TransactionID { get; set; } = Guid.NewGuid().ToString();

    /// <summary>Negative for a spend.</summary>
    public int TransactionValue { get; set; } = value;
    public string TransactionCurrency { get; set; } = currency;

    /// <summary>The balance before the movement.</summary>
    public int CurrentBalance { get; set; } = balance;
    public TransactionSource Source { get; set; } = source;
}
