/*
 * Stands between the judges and the final result of a miss. Each raw miss gets one roll, which is
 * held against the forgiveness chances last received as configuration events. A forgiven miss goes
 * out as a perfect followed by the end of its window; otherwise a fail goes out alone.
 */
using static Corvale.Game.Gameplay.CommandCommunicationEvents;

namespace Corvale.Game.Gameplay;

/// <summary>The miss filter: makes a judge's raw miss final or, by chance, forgives it.</summary>
public sealed class CommandCommunicationController : GameEventListener
{
    private const int Percent = 100;

    public float _cancelMissChance;
    public float _stallCancelMissChance;

    protected override void AddListeners()
    {
        Hear<CommandFailEvent>(OnCommandFailed);
        Hear<Configuration.CancelMissConfigurationEvent>(OnCancelMissConfiguration);
        Hear<Configuration.StallCancelMissConfigurationEvent>(OnStallCancelMissConfiguration);
    }

    protected override void RemoveListeners() => StopHearing();

    /// <summary>
    /// The product is cut to a whole number: 0.25 covers rolls up to 25, and 0 covers none, as
    /// rolls start at 1.
    /// </summary>
    private static bool Covers(float chance, int roll) => (int)(chance * Percent) >= roll;

    private void OnCommandFailed(CommandFailEvent miss)
    {
        // Both chances share this roll, so they do not add up: with 0.25 and 0.5, a BalanceInfo is
        // forgiven up to 50, not 75.
        int roll = Dice.Rules.Range(1, Percent + 1);
        if (
            Covers(_cancelMissChance, roll)
            || (miss.CommandInfo.IsExactly<BalanceInfo>() && Covers(_stallCancelMissChance, roll))
        )
        {
            Bus.Publish(new CommandEvents.PerfectEvent(miss.CommandInfo));
            Bus.Publish(new CommandEvents.TimeEndEvent());
        }
        else
        {
            Bus.Publish(new CommandEvents.FailEvent(miss.CommandInfo));
        }
    }

    private void OnCancelMissConfiguration(Configuration.CancelMissConfigurationEvent configuration) =>
        _cancelMissChance = configuration.CancelMissChance;

    private void OnStallCancelMissConfiguration(Configuration.StallCancelMissConfigurationEvent configuration) =>
        _stallCancelMissChance = configuration.StallCancelMissChance;
}
