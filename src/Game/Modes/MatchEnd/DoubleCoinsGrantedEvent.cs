/*
 * Pairs the paid amount with its transaction record; the second constructor builds that record
 * from the same amount, so the two agree.
 */
namespace Corvale.Game.Modes;

/// <summary>A match's coins have been paid a second time.</summary>
public sealed class DoubleCoinsGrantedEvent(int amount, TransactionData transactionData) : EventBase
{
    public DoubleCoinsGrantedEvent(int amount, string currency, int balance, TransactionSource source)
        : this(amount, new TransactionData(amount, currency, balance, source)) { }

    public int Amount { get; } = amount;
    public TransactionData TransactionData { get; } = transactionData;
}
