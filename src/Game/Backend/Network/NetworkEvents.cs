namespace Corvale.Game.Backend;

/// <summary>The backend's answers that the rest of the game waits for.</summary>
public static class NetworkEvents
{
    public sealed class LoginEvent : EventBase;

    /// <summary>The title data: what the backend holds for all players alike.</summary>
    public sealed class GameDataLoadEvent(Dictionary<string, string> data) : EventBase
    {
        public Dictionary<string, string> Data { get; } = data;
    }

    public sealed class CatalogLoadEvent : EventBase;

    public sealed class PlayerProfileLoadEvent(Answers.Account accountInfoResult) : EventBase
    {
        public Answers.Account AccountInfoResult { get; } = accountInfoResult;
    }

    /// <summary>Follows every successful read of the player's data, whoever asked for it.</summary>
    public sealed class PlayerDataLoadEvent(Dictionary<string, string?> data) : EventBase
    {
        public Dictionary<string, string?> Data { get; } = data;
    }

    public sealed class InventoryLoadEvent(Answers.Belongings result) : EventBase
    {
        public Answers.Belongings Result { get; } = result;
    }

    /// <summary>The one signal of a failure that only a reload can clear.</summary>
    public sealed class ServiceDisconnectEvent : EventBase;
}
