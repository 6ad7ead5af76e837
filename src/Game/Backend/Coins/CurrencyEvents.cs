namespace Corvale.Game.Backend;

/// <summary>News of the wallet.</summary>
public static class CurrencyEvents
{
    /// <summary>The balance was written, perhaps with the value that it had.</summary>
    public sealed class CoinsValueChangedEvent : EventBase;
}
