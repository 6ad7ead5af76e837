namespace Corvale.Game.Characters;

/// <summary>What happens to the club's stars. Each event carries a copy of the star's record.</summary>
public static class CorvaleActorEvents
{
    public sealed class BuyEvent(StarSave actor, int value, string currency, int balance, TransactionSource source)
        : EventBase
    {
        public StarSave Actor { get; set; } = actor;
        public TransactionData TransactionData { get; set; } = new(value, currency, balance, source);
    }

    public sealed class UpdateEvent(StarSave actor) : EventBase
    {
        public StarSave Actor { get; } = actor;
    }

    public sealed class StateLockEvent(StarSave actor, bool isLocked) : EventBase
    {
        public bool IsLocked { get; } = isLocked;
        public StarSave Actor { get; } = actor;
    }
}
