namespace Corvale.Trials.Camplex.Legacy;

/// <summary>A decoration that can be won for a stage.</summary>
public sealed class PropCard : Card
{
    public string assetPath = "";

    public Template? GetAsset() => Resources.Load<Template>(assetPath);
}
