namespace Corvale.Game.Gameplay;

/// <summary>The exchange between the stall judge and its bar.</summary>
public static class BalanceEvents
{
    /// <summary>The bar comes up and the countdown begins.</summary>
    public sealed class BalanceBarEnabledEvent(CommandInfo commandInfo) : EventBase
    {
        public CommandInfo CommandInfo { get; } = commandInfo;
    }

    /// <summary>The marker starts to drift.</summary>
    public sealed class BalanceStartedEvent(CommandInfo commandInfo) : EventBase
    {
        public CommandInfo CommandInfo { get; } = commandInfo;
    }

    /// <summary>The time to hold is over.</summary>
    public sealed class BalanceEndedEvent : EventBase;

    /// <summary>The marker has left the perfect range.</summary>
    public sealed class BalanceFailedEvent : EventBase;

    /// <summary>How far the marker strayed, as a fraction of the bar's half width.</summary>
    public sealed class BalanceResultEvent(float maxRangeReached) : EventBase
    {
        public float MaxRangeReached { get; } = maxRangeReached;
    }
}
