namespace Corvale.Trials.Characters.Legacy;

/// <summary>The items that make one star recognisable in any kit.</summary>
public sealed record CorvaleStarData(string StarKey, ItemData Skin, ItemData Head);
