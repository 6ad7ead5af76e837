namespace Corvale.Game.Characters;

/// <summary>What is worn on the head: hair, and whatever holds it.</summary>
public sealed class HeadCosmeticInfo : PurchasableCosmeticInfo
{
    public override string TypeID => "head";
}
