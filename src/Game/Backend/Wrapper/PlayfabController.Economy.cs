/*
 * Wraps the shop and currency requests of the backend: catalog, store, purchases, virtual currency
 * and inventory. Each method builds one request, returns at once, and gives its result later
 * through callbacks. LoadStore, the two purchase methods and LoadUserInventory go through
 * SendLocked, which counts them for the shared loading screen; LoadCatalog and
 * AddOrRemoveVirtualCurrency call Cloud.Send directly and leave that count alone. Failures are
 * logged here, and how a caller learns of them differs from method to method, so check the meaning
 * of a flag before reusing a callback.
 */
using System.Globalization;

namespace Corvale.Game.Backend;

public sealed partial class PlayfabController
{
    private const string ItemsFailureLine = "Error getting Store Itens:";

    public static string GetCatalogString(string catalogName) => $"catalog_{catalogName}";

    public static string GetStoreString(string storeId) => $"store_{storeId}";

    /// <summary>
    /// Falls back to 1 whenever no whole number can be read. A config value of "3" gives 3, while
    /// "abc" or "2.5" fails to parse and gives 1 without a log line; only a missing config or key
    /// is logged.
    /// </summary>
    public static int GetCatalogVersion()
    {
        if (GameSettings.gameConfig?.GetValueOrDefault("CatalogVersion") is { } text)
            return int.TryParse(text, CultureInfo.InvariantCulture, out var version) ? version : 1;

        Log.Info("fail to got the verion?");
        return 1;
    }

    /// <summary>The callback's flag tells of an error.</summary>
    public void LoadCatalog(string catalogName, Action<bool, IReadOnlyList<Answers.Item>?> callback) =>
        Cloud.Send(
            new Requests.GetCatalogItems(catalogName),
            answer =>
            {
                Log.Info("PlayFab: catalog loaded");
                callback(false, answer.Catalog);
            },
            error =>
            {
                Log.Info(ItemsFailureLine + error.Message);
                callback(true, null);
            }
        );

    public void LoadStore(
        string storeId,
        string catalogId,
        Action<IReadOnlyList<Answers.Item>?> callback,
        bool showLoading = false
    ) =>
        SendLocked(
            new Requests.GetStoreItems(storeId, catalogId),
            showLoading,
            answer =>
            {
                // This runs after SendLocked has lowered the loading count, so the callback may
                // start another request that shows the screen.
                Log.Info($"PlayFab: store {storeId} loaded");
                Log.Info("callback invoked");
                callback(answer.Store);
            },
            error =>
            {
                Log.Info(ItemsFailureLine);
                Log.Info(error.Message);
                // Null stands for a failed request, so a caller must tell it apart from a list
                // that is merely empty.
                callback(null);
            }
        );

    /// <summary>The callback's flag tells of success.</summary>
    public void PurchaseItem(
        string itemId,
        string catalogVersion,
        string storeId,
        string currency,
        int price,
        Action<bool> callback,
        bool showLoading = false
    ) =>
        SendLocked(
            new Requests.PurchaseItem(itemId, catalogVersion, storeId, currency, price),
            showLoading,
            _ =>
            {
                // The callback runs before the log line, so an exception thrown in it also keeps
                // the line from being written.
                callback(true);
                Log.Info("Item purchase save successfull");
            },
            error =>
            {
                Log.Info($"Occurs an error on item {itemId} - {error.Message}");
                callback(false);
            }
        );

    /// <summary>The callback's flag tells of an error.</summary>
    public void StartPurchase(
        string itemId,
        string storeId,
        string currency,
        int value,
        Action<bool> callback,
        bool showLoading = false
    ) =>
        SendLocked(
            new Requests.StartPurchase(storeId, [new(itemId, Quantity: 1)]),
            showLoading,
            _ =>
            {
                callback(false);
                Log.Info("Purchase save successfull");
            },
            error =>
            {
                Log.Info("Occurs an error - " + error.Message);
                callback(true);
            }
        );

    public void AddOrRemoveVirtualCurrency(
        string currency,
        int amount,
        Action<Answers.CurrencyChange>? onResult,
        Action<BackendError>? onError
    )
    {
        // Zero counts as a gain: 5 and 0 take the add request, -5 the subtract request. Both
        // callbacks capture the flag, so the log names the operation that was sent.
        var isGain = amount >= 0;
        // The answer type is spelled out because the two branches create different request
        // classes, and the conditional needs the shared request interface as its target type to
        // compile.
        Cloud.Send<Answers.CurrencyChange>(
            isGain
                ? new Requests.AddUserVirtualCurrency(currency, amount)
                : new Requests.SubtractUserVirtualCurrency(currency, amount),
            change =>
            {
                onResult?.Invoke(change);
                Log.Info(isGain ? "Playfab VC added" : "Playfab VC subtrated");
            },
            error =>
            {
                onError?.Invoke(error);
                var line = isGain
                    ? "There was an error on add VC on Playfab - "
                    : "There was an error on subtract VC on Playfab - ";
                Log.Info(line + error.Message);
            }
        );
    }

    /// <summary>
    /// On failure the callback is not run at all, so a caller that waits for it must not depend on
    /// it to carry on.
    /// </summary>
    public void LoadUserInventory(Action<Answers.Belongings> callback, bool showLoading = false) =>
        SendLocked(
            new Requests.GetUserInventory(),
            showLoading,
            inventory =>
            {
                callback(inventory);
                Log.Info("User Inventory Loaded");
            },
            _ => Log.Info("Ocorreu um erro em LoadInventory")
        );
}
