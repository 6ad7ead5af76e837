/*
 * Gives each request a typed answer: a record here is named as the type argument of an
 * IBackendRequest in Requests, and Cloud.Send passes an instance of it to the caller's answer
 * handler. Records such as Profile, Account and Ranking are thin envelopes around the data proper,
 * which lies in nested records such as Player, AccountDetails and RankingEntry. Nullable members
 * may be missing from an answer, so a reader must check them first.
 */
namespace Corvale.Platform.Services;

/// <summary>What the backend answers. Member names are those on the wire, and times are UTC.</summary>
public static class Answers
{
    /// <summary>
    /// Has no members because success is all there is to tell, as after LinkGoogleAccount or
    /// UpdateUserData; a refusal goes to the error handler as a BackendError.
    /// </summary>
    public sealed record Done;

    public sealed record Login(string PlayFabId, string SessionTicket, bool NewlyCreated, DateTime? LastLoginTime)
    {
        // A record would print the ticket, which must never reach a log.
        public override string ToString() => $"Login of {PlayFabId}";
    }

    public sealed record Profile(Player PlayerProfile);

    /// <summary>
    /// Shared by Profile, Friend and RankingEntry. Requests choose the optional members through
    /// ProfileFields, so a null may mean "not asked for" as well as "not set": without
    /// ShowStatistics, a null Statistics says nothing about the player's scores.
    /// </summary>
    public sealed record Player(
        string? PlayerId,
        DateTime? Created = null,
        DateTime? LastLogin = null,
        string? DisplayName = null,
        string? AvatarUrl = null,
        IReadOnlyList<PlayerStatistic>? Statistics = null
    );

    public sealed record PlayerStatistic(string Name, int Value);

    public sealed record Account(AccountDetails AccountInfo);

    public sealed record AccountDetails(
        string PlayFabId,
        DateTime Created,
        TitleAccount? TitleInfo,
        AndroidLink? AndroidDeviceInfo,
        IosLink? IosDeviceInfo
    );

    public sealed record TitleAccount(
        DateTime? FirstLogin,
        DateTime? LastLogin,
        string? DisplayName,
        string? AvatarUrl
    );

    public sealed record AndroidLink(string? AndroidDeviceId);

    public sealed record IosLink(string? IosDeviceId);

    public sealed record Renamed(string DisplayName);

    public sealed record FriendList(IReadOnlyList<Friend>? Friends);

    public sealed record Friend(string FriendPlayFabId, Player? Profile);

    public sealed record ServerTime(DateTime Time);

    public sealed record TitleData(Dictionary<string, string> Data);

    public sealed record UserData(Dictionary<string, UserRecord> Data);

    public sealed record UserRecord(string? Value);

    /// <summary>The result's text form is JSON for an object, and the plain value otherwise.</summary>
    public sealed record FunctionCall(object? FunctionResult, FunctionFault? Error = null);

    /// <summary>
    /// Travels inside a FunctionCall, which goes to the answer handler and not the error handler,
    /// so that handler must check Error before it relies on FunctionResult.
    /// </summary>
    public sealed record FunctionFault(string? Error, string? Message);

    public sealed record Ranking(IReadOnlyList<RankingEntry> Leaderboard);

    public sealed record RankingEntry(
        string PlayFabId,
        string? DisplayName,
        int Position,
        int StatValue,
        Player? Profile
    );

    public sealed record CatalogItems(IReadOnlyList<Item> Catalog);

    public sealed record StoreItems(IReadOnlyList<Item> Store);

    public sealed record Belongings(IReadOnlyList<Item> Inventory, Dictionary<string, int>? VirtualCurrency);

    /// <summary>
    /// One shape serves the catalog, a store and the player's inventory. It has no price or
    /// quantity, so neither can be read from these answers.
    /// </summary>
    public sealed record Item(string ItemId, string? DisplayName = null, IReadOnlyList<string>? Tags = null);

    public sealed record CurrencyChange(string VirtualCurrency, int BalanceChange, int Balance);
}
