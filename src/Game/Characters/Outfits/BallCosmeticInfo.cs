namespace Corvale.Game.Characters;

/// <summary>The look of a star's ball.</summary>
public sealed class BallCosmeticInfo : PurchasableCosmeticInfo
{
    public override string TypeID => "ball";
}
