/*
 * Gives shirts their kind, so their ids begin with "upper.".
 */
namespace Corvale.Game.Characters;

/// <summary>A shirt.</summary>
public sealed class UpperBodyCosmeticInfo : PurchasableCosmeticInfo
{
    public override string TypeID => "upper";
}
