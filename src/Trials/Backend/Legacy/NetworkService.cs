/*
 * Sets the shape of a backend client that hands its answers to callbacks instead of returning
 * them. A subclass supplies the calls and sets the server id, ticket and user, whose protected
 * setters leave other code able to read them alone.
 */
namespace Corvale.Trials.Backend.Legacy;

/// <summary>The forerunner of <see cref="BaseNetworkService" />, whose functions answer with an object.</summary>
public abstract class NetworkService : INetworkService
{
    public string ServerId { get; protected set; } = "";
    public string SessionTicket { get; protected set; } = "";
    public NetworkUser? User { get; protected set; }

    public abstract void Login(string id, Action<LoginResult> callback);

    public abstract void RunScript(string functionName, object? arguments, Action<object?> callback);

    public abstract void LoadData(IReadOnlyList<string?> keys, Action<object?> callback);

    public abstract void LoadPlayerData(IReadOnlyList<string?> keys, Action<object?> callback);

    public abstract void SavePlayerData(Dictionary<string, string?> data, Action? callback);
}
