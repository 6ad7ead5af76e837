namespace Corvale.Game.Camplex;

/// <summary>News of the hub's rooms.</summary>
public static class RoomEvents
{
    /// <summary>A purchase has brought the next room nearer.</summary>
    public sealed class ProgressToUnlockEvent : EventBase;
}
