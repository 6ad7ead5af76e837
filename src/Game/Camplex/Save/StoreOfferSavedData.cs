namespace Corvale.Game.Camplex;

/// <summary>The player's claims of one timed store offer.</summary>
public sealed class StoreOfferSavedData
{
    public string _offerName = "";
    public DateTime _lastRedeemed;
    public int _timesRedeemed;
}
