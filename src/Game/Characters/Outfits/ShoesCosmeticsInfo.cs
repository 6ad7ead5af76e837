namespace Corvale.Game.Characters;

/// <summary>A pair of boots.</summary>
public sealed class ShoesCosmeticsInfo : PurchasableCosmeticInfo
{
    public override string TypeID => "shoes";
}
