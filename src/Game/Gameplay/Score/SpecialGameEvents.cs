/*
 * Carries the signals that SpecialModeScoreManager publishes when the combo reaches or drops below
 * its limit, along with a bar's maximum and its current value.
 */
namespace Corvale.Game.Gameplay;

/// <summary>The special mode that a long combo opens.</summary>
public static class SpecialGameEvents
{
    public sealed class StartEvent : EventBase;

    public sealed class EndEvent : EventBase;

    public sealed class SpecialMaxValueEvent(int maxBarValue) : EventBase
    {
        public int MaxBarValue { get; } = maxBarValue;
    }

    public sealed class SpecialUpdateValueEvent(float barValue) : EventBase
    {
        public float BarValue { get; } = barValue;
    }
}
