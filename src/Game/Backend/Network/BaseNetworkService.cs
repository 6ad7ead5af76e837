/*
 * Adds scripts, player data and the state of a session to the least backend. Operations return
 * nothing and answer through callbacks. RunScript and LoadData take no error callback, so an
 * implementation has to settle for itself what a failed call does.
 */
namespace Corvale.Game.Backend;

/// <summary>A backend with accounts, per-player data and functions.</summary>
public abstract class BaseNetworkService : INetworkService
{
    /// <summary>The title id of the last login.</summary>
    public string ServerId { get; protected set; } = "";
    public string SessionTicket { get; protected set; } = "";
    public NetworkUser? User { get; protected set; }

    public abstract void Login(string id, Action<LoginResult> callback);

    public abstract void RunScript(string functionName, object? arguments, Action<string?> callback);

    public abstract void LoadData(IReadOnlyList<string?> keys, Action<object?> callback);

    public abstract void LoadPlayerData(
        IReadOnlyList<string?> keys,
        Action<Dictionary<string, string?>> callback,
        Action? onError = null
    );

    public abstract void SavePlayerData(Dictionary<string, string?> data, Action? callback, Action? onError = null);
}
