namespace Corvale.Game.Core;

/// <summary>The milestones of start-up and of stage loads.</summary>
public static class LoadingEvents
{
    /// <summary>The start-up data has arrived and the consent questions are answered.</summary>
    public sealed class GameContentLoadedEvent : EventBase;

    /// <summary>A stage load, or the way back from the tunnel, has finished.</summary>
    public sealed class EndEvent : EventBase;

    /// <summary>Follows the first <see cref="EndEvent"/> after start-up.</summary>
    public sealed class StartupLoadEndEvent : EventBase;
}
