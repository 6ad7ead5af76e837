namespace Corvale.Trials.Camplex.Legacy;

/// <summary>What one point is worth in each attribute of the saga profile.</summary>
public sealed class AttributesConfig : Asset
{
    public const string Path = "PlayfabData/Profile/AttributesConfig";

    public float _charismaBaseValue;
    public float _agilityBaseValue;
    public float _techniqueBaseValue;
    public float _controlBaseValue;
}
