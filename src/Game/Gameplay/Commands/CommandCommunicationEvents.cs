namespace Corvale.Game.Gameplay;

/// <summary>What the judges tell the miss filter.</summary>
public static class CommandCommunicationEvents
{
    /// <summary>A raw miss, which the filter may still forgive.</summary>
    public sealed class CommandFailEvent(CommandInfo? commandInfo) : EventBase
    {
        public CommandInfo? CommandInfo { get; } = commandInfo;
    }

    /// <summary>The chances, from 0 to 1, that a miss is forgiven.</summary>
    public static class Configuration
    {
        public sealed class CancelMissConfigurationEvent(float cancelMissChance) : EventBase
        {
            public float CancelMissChance { get; } = cancelMissChance;
        }

        public sealed class StallCancelMissConfigurationEvent(float stallCancelMissChance) : EventBase
        {
            public float StallCancelMissChance { get; } = stallCancelMissChance;
        }
    }
}
