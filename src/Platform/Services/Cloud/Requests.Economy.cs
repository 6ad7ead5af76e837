/*
 * Describes the requests that read the shop and the player's belongings, and those that buy items
 * or change a currency's balance.
 */
namespace Corvale.Platform.Services;

public static partial class Requests
{
    public sealed record GetCatalogItems(string CatalogVersion) : IBackendRequest<Answers.CatalogItems>;

    public sealed record GetStoreItems(string StoreId, string CatalogVersion) : IBackendRequest<Answers.StoreItems>;

    public sealed record GetUserInventory : IBackendRequest<Answers.Belongings>;

    /// <summary>
    /// The answer is an empty Done, so the new item and balance are not in it; GetUserInventory
    /// reads both.
    /// </summary>
    public sealed record PurchaseItem(
        string ItemId,
        string CatalogVersion,
        string StoreId,
        string VirtualCurrency,
        int Price
    ) : IBackendRequest<Answers.Done>;

    public sealed record StartPurchase(string StoreId, IReadOnlyList<OrderLine> Items) : IBackendRequest<Answers.Done>;

    public sealed record AddUserVirtualCurrency(string VirtualCurrency, int Amount)
        : IBackendRequest<Answers.CurrencyChange>;

    /// <summary>
    /// Shares its answer type with AddUserVirtualCurrency, so one handler can take the Balance from
    /// either.
    /// </summary>
    public sealed record SubtractUserVirtualCurrency(string VirtualCurrency, int Amount)
        : IBackendRequest<Answers.CurrencyChange>;

    public sealed record OrderLine(string ItemId, int Quantity);
}
