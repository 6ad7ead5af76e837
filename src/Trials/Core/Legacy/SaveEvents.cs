/*
 * Defines the data events, among them the loaded save that SagaSaveManager publishes, and wraps a
 * single added card in an array so that listeners read one shape.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>News of the data layer.</summary>
public static class SaveEvents
{
    public sealed class SagaSaveLoadEvent(SagaSave sagaSave) : EventBase
    {
        public SagaSave SagaSave { get; } = sagaSave;
    }

    public sealed class GDPRAcceptedEvent : EventBase;

    public sealed class AddInventoryItem(Card[] cards) : EventBase
    {
        public AddInventoryItem(Card card)
            : this([card]) { }

        public Card[] Cards { get; } = cards;
    }
}
