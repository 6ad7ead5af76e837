using Newtonsoft.Json;

namespace Corvale.Game.Backend;

/// <summary>Free coins that can be claimed a few times in each period. The backend's title data defines them.</summary>
public sealed class TimedStoreOffer
{
    private const string TitleDataKey = "StoreOffers";
    private const int LongestHalfDayInterval = 12;

    public string _offerName = "";
    public int _offerResetHour;
    public int _offerResetInterval;
    public int _stackSize;
    public bool _adFree;
    public string _prizeType = "";
    public int[]? _prizeQuantity;
    public float _offerWeight;
    public bool _topBanner;

    public static List<TimedStoreOffer> GetOffersFromTitleData()
    {
        if (StoreTitleDataLoader.TitleData?.GetValueOrDefault(TitleDataKey) is not { } json)
            return [];
        try
        {
            return [.. SavedJson.Read<TimedStoreOffer?[]>(json)?.OfType<TimedStoreOffer>() ?? []];
        }
        catch (JsonException unreadable)
        {
            Log.Error(unreadable.Message);
            return [];
        }
    }

    public int GetCalculatedPrizeValue(int currentTier) =>
        _prizeQuantity is { Length: > 0 } prizes
            ? (int)MathF.Floor(_offerWeight * prizes[Math.Clamp(currentTier, 0, prizes.Length - 1)])
            : 0;

    /// <summary>When the current period began. An offer's day runs from its reset hour, and holds one period or two.</summary>
    public DateTime GetLastResetDate(DateTime correctedTime)
    {
        var first = correctedTime.AddHours(-_offerResetHour).Date.AddHours(_offerResetHour);
        var second = first.AddHours(_offerResetInterval);
        return second <= correctedTime && second.Date == first.Date ? second : first;
    }

    public TransactionSource GetTransactionSourceType() =>
        _offerResetInterval <= LongestHalfDayInterval
            ? TransactionSource.FreeCoins12h
            : TransactionSource.FreeCoinsDaily;
}
