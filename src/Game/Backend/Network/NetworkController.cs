/*
 * Probes the connection every ten seconds and keeps the last answer as a state, which most
 * requests check before they go to the shared service. Successful answers are published on the Bus
 * as NetworkEvents, and a failed login, title data read or probe ends in ServiceDisconnectEvent.
 * The static methods that touch the state go through Instance, so the component must exist before
 * they are called.
 */
namespace Corvale.Game.Backend;

/// <summary>The game's road to the backend. It watches the connection and turns answers into events.</summary>
public sealed class NetworkController : SingletonBehaviour<NetworkController>
{
    /// <summary>
    /// Seconds between the starts of two probes. A probe may last about as long, so a slow one can
    /// end only as the next begins.
    /// </summary>
    private const int POOLING_TIME = 10;
    private const float ProbeTimeout = 10;

    private static readonly PlayfabNetworkService _service = new();
    private static readonly Dictionary<string, List<Answers.Item>> _catalog = [];

    /// <summary>
    /// Starts as connected, so that requests made before the first probe has answered are not
    /// refused.
    /// </summary>
    private ConnectionStates _connectionState = ConnectionStates.Connected;

    public event Action<ConnectionStates>? OnChangeConnection;

    public enum ConnectionStates
    {
        Disconnected,
        Connected,
    }

    public static PlayfabNetworkService Service => _service;

    /// <summary>
    /// The answer of the last probe, not a fresh test, so it can lag behind the real connection by
    /// a polling interval or more.
    /// </summary>
    public static bool IsConnected => GetConnectionState() == ConnectionStates.Connected;

    public static ConnectionStates GetConnectionState() => Instance._connectionState;

    /// <summary>
    /// Raises no event, and holds only until the next probe answers.
    /// </summary>
    public static void SetConnection(ConnectionStates state) => Instance._connectionState = state;

    /// <summary>Only the probe decides the state, so there is nothing to switch.</summary>
    public static void SetDebugConnectState() { }

    public static void Login()
    {
        Log.Info(PlayfabNetworkService.LogPrefix + (IsConnected ? "Login" : "Disconnected"));
        if (IsConnected)
            Service.Login(Service.ServerId, OnLoginResult);
        else
            AnnounceDisconnect();
    }

    /// <summary>
    /// Being offline and being refused by the backend end alike in the disconnect event, so a
    /// listener need not tell them apart.
    /// </summary>
    public static void LoadGameData()
    {
        if (!IsConnected)
        {
            AnnounceDisconnect();
            return;
        }

        Cloud.Send(
            new Requests.GetTitleData(),
            answer => Bus.Publish(new NetworkEvents.GameDataLoadEvent(answer.Data)),
            _ =>
            {
                Log.Info("Ocorreu um erro em LoadGameConfiguration");
                AnnounceDisconnect();
            }
        );
    }

    /// <summary>The game sells nothing from a catalog, so this step of the start-up is done at once.</summary>
    public static void LoadCatalogs() => Bus.Publish(new NetworkEvents.CatalogLoadEvent());

    public static void LoadPlayerAccount() =>
        Service.LoadPlayerAccount(account =>
        {
            // The read failed and the service has logged it. The user from the login stays, and no
            // event follows.
            if (account is null)
                return;
            // Replaces the user that the login built from the bare id, before listeners hear of
            // the profile.
            Service.User = new PlayfabUser(account.AccountInfo);
            Bus.Publish(new NetworkEvents.PlayerProfileLoadEvent(account));
        });

    /// <summary>A null key asks for all of the player's keys.</summary>
    public static void LoadPlayerData(
        IReadOnlyList<string?> keys,
        Action<Dictionary<string, string?>>? callback = null,
        Action? onError = null
    ) =>
        Service.LoadPlayerData(
            keys,
            data =>
            {
                // The caller gets the data before the listeners do, so what it does with them is
                // done when the event goes out.
                callback?.Invoke(data);
                Bus.Publish(new NetworkEvents.PlayerDataLoadEvent(data));
            },
            onError
        );

    /// <summary>
    /// Does not check the connection itself. NetworkSaveManager does so before it calls.
    /// </summary>
    public static void SavePlayerData(
        Dictionary<string, string?> data,
        Action? callback = null,
        Action? onError = null
    ) => Service.SavePlayerData(data, callback, onError);

    /// <summary>
    /// The callback runs only if the script call succeeds, since RunScript merely logs a failure.
    /// </summary>
    public static void AddXP(float xp, Action<string?> callback) => Service.RunScript("AddXP", new { xp }, callback);

    /// <summary>
    /// Offline this does nothing, not even announce the disconnect.
    /// </summary>
    public static void LoadInventory()
    {
        if (IsConnected)
            Service.LoadUserInventory(result => Bus.Publish(new NetworkEvents.InventoryLoadEvent(result)));
    }

    /// <summary>Caches a catalog's coin packs and customization items, each under a key of its own.</summary>
    public static void LoadCatalog(string catalogName)
    {
        Dictionary<string, string> tags = new() { ["InAppPacks"] = "coin", ["Customization"] = "customization" };
        if (!IsConnected)
            return;

        Service.LoadCatalog(catalogName, items =>
        {
            foreach (var (key, tag) in tags)
                _catalog[key] = [.. items.Where(item => item.Tags?.Contains(tag) == true)];
        });
    }

    public static List<Answers.Item>? GetCatalog(string key)
    {
        if (!_catalog.TryGetValue(key, out var items))
            Log.Warning("Catalog doenst have this key");
        return items;
    }

    public static List<Answers.Item> GetAllCatalog() => [.. _catalog.Values.SelectMany(items => items)];

    public void TestConnection(bool retested = false) =>
        NetworkReachability.TestConnection(this, OnProbed, ProbeTimeout);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base call can leave this component destroyed, and only one that survives it is kept
        // across scenes.
        if (!IsDestroyed)
            Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => Run(Poll());

    private static void AnnounceDisconnect() => Bus.Publish(new NetworkEvents.ServiceDisconnectEvent());

    private static void OnLoginResult(LoginResult result)
    {
        // New and existing accounts raise the same event, so listeners cannot learn from it which
        // one logged in.
        if (result == LoginResult.Failure)
        {
            Log.Error("Auth error on playfab");
            AnnounceDisconnect();
        }
        else
            Bus.Publish(new NetworkEvents.LoginEvent());
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            // This only starts the probe. The loop does not wait for its answer.
            TestConnection();
            yield return Wait.Seconds(POOLING_TIME);
        }
    }

    private void OnProbed(bool isReachable)
    {
        // Every failed probe announces the disconnect again, but a return is reported once. The
        // answers true, false, false, true give nothing, two disconnect events, then one
        // OnChangeConnection.
        if (!isReachable)
            AnnounceDisconnect();
        else if (_connectionState == ConnectionStates.Disconnected)
            OnChangeConnection?.Invoke(ConnectionStates.Connected);
        // Written last, because the comparison above needs the previous state.
        _connectionState = isReachable ? ConnectionStates.Connected : ConnectionStates.Disconnected;
    }
}
