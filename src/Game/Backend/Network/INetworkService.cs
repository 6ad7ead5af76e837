namespace Corvale.Game.Backend;

public enum LoginResult : uint
{
    NewAccount,
    ExistingAccount,
    Failure,
}

/// <summary>The least that a backend offers: a login and a read.</summary>
public interface INetworkService
{
    void Login(string id, Action<LoginResult> callback);

    void LoadData(IReadOnlyList<string?> keys, Action<object?> callback);
}
