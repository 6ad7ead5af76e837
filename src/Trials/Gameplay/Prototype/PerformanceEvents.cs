/*
 * Carries a performance bar's figures from publisher to listeners over the event bus. The
 * properties have no setters, so one listener cannot change what the next one reads. The value,
 * the limits and the tuning travel as separate events, and a publisher can send one without
 * repeating the others.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A performance bar's value, limits and tuning.</summary>
public static class PerformanceEvents
{
    public sealed class UpdatePerformanceEvent(int performance) : EventBase
    {
        public int Performance { get; } = performance;
    }

    /// <summary>
    /// Both limits travel in one event, so a listener never has to work with a new minimum and an
    /// old maximum.
    /// </summary>
    public sealed class UpdatePerformanceLimitsEvent(int min, int max) : EventBase
    {
        public int Min { get; } = min;
        public int Max { get; } = max;
    }

    /// <summary>Multipliers on the bar's behaviour.</summary>
    public static class Configuration
    {
        public sealed class MissPenaltyConfigurationEvent(float missPenaltyMultiplier) : EventBase
        {
            public float MissPenaltyMultiplier { get; } = missPenaltyMultiplier;
        }

        public sealed class BarSizeConfigurationEvent(float barSizeMultiplier) : EventBase
        {
            public float BarSizeMultiplier { get; } = barSizeMultiplier;
        }

        public sealed class FillingRateConfigurationEvent(float fillingRateMultiplier) : EventBase
        {
            public float FillingRateMultiplier { get; } = fillingRateMultiplier;
        }

        public sealed class DecreaseRateConfigurationEvent(float decreaseRateMultiplier) : EventBase
        {
            public float DecreaseRateMultiplier { get; } = decreaseRateMultiplier;
        }
    }
}
