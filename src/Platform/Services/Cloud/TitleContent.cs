namespace Corvale.Platform.Services;

/// <summary>What a backend must know of the game that it serves: its title data, and what arcade hits are worth.</summary>
public sealed record TitleContent(IReadOnlyDictionary<string, string> Data, int NormalHitPoints, int SpecialHitPoints);
