namespace Corvale.Game.Characters;

/// <summary>The price of an outfit piece in one currency.</summary>
public sealed record CurrencyCosmeticData(string CurrencyKey, int Value);
