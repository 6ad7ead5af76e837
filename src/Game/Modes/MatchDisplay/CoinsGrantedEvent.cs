namespace Corvale.Game.Modes;

/// <summary>The coins that one match paid into the wallet, reported at its end.</summary>
public sealed class CoinsGrantedEvent(TransactionData transactionData) : EventBase
{
    public TransactionData TransactionData { get; } = transactionData;
}
