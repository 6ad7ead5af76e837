namespace Corvale.Trials.Characters.Legacy;

/// <summary>The skin and head of each star, by star key.</summary>
public sealed class CorvaleCosmeticStar : Asset
{
    public CorvaleStarData[] _cosmeticStars = [];

    public CorvaleStarData[] CosmeticStars => _cosmeticStars;

    public CorvaleStarData? GetStarData(string id) => Array.Find(_cosmeticStars, star => star.StarKey == id);
}
