namespace Corvale.Game.Characters;

/// <summary>A pair of socks.</summary>
public sealed class SocksCosmeticInfo : PurchasableCosmeticInfo
{
    public override string TypeID => "socks";
}
