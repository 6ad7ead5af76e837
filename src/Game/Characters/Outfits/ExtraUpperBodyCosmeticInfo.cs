namespace Corvale.Game.Characters;

/// <summary>A layer worn with the shirt, such as an armband or long sleeves.</summary>
public sealed class ExtraUpperBodyCosmeticInfo : PurchasableCosmeticInfo
{
    public override string TypeID => "extra_upper";
}
