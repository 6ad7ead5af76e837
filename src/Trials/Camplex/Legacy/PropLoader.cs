namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Holds the cards of the stages' decorations.</summary>
public sealed class PropLoader : Component
{
    private PropCard[] _propCards = [];

    public IReadOnlyList<PropCard> PropCards => _propCards;

    protected override void OnCreated() => _propCards = Resources.LoadAll<PropCard>("StageUpgrades/Props");
}
