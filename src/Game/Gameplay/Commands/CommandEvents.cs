namespace Corvale.Game.Gameplay;

/// <summary>The life of one command, from the opening of its window to its result.</summary>
public static class CommandEvents
{
    /// <summary>A window opens for this command.</summary>
    public sealed class ChangeEvent(CommandInfo commandInfo) : EventBase
    {
        public CommandInfo CommandInfo { get; } = commandInfo;
    }

    public sealed class StateChangeEvent(CommandState commandState) : EventBase
    {
        public CommandState CommandState { get; } = commandState;
    }

    /// <summary>A tap has started a run of tricks.</summary>
    public sealed class StartEvent : EventBase;

    /// <summary>The command was answered well. A forgiven miss outside any window has no command.</summary>
    public sealed class PerfectEvent(CommandInfo? commandInfo) : EventBase
    {
        public CommandInfo? CommandInfo { get; } = commandInfo;
    }

    /// <summary>The tap landed in the special area.</summary>
    public sealed class SpecialEvent(CommandInfo commandInfo) : EventBase
    {
        public CommandInfo CommandInfo { get; } = commandInfo;
    }

    public sealed class GreatEvent(CommandInfo commandInfo) : EventBase
    {
        public CommandInfo CommandInfo { get; } = commandInfo;
    }

    public sealed class GoodEvent(CommandInfo commandInfo) : EventBase
    {
        public CommandInfo CommandInfo { get; } = commandInfo;
    }

    /// <summary>A miss that was not forgiven. One forced outside any window has no command.</summary>
    public sealed class FailEvent(CommandInfo? commandInfo) : EventBase
    {
        public CommandInfo? CommandInfo { get; } = commandInfo;
    }

    /// <summary>The window of an answered command has closed, so the ball can be played on.</summary>
    public sealed class TimeEndEvent : EventBase;
}
