namespace Corvale.Game.Characters;

/// <summary>Shorts or trousers.</summary>
public sealed class LowerBodyCosmeticInfo : PurchasableCosmeticInfo
{
    public bool _removeSocks;

    /// <summary>Whether the piece covers the socks, so that none are put on.</summary>
    public bool RemoveSocks => _removeSocks;

    public override string TypeID => "lower";
}
