namespace Corvale.Game.Camplex;

/// <summary>What the machine shop announces.</summary>
public static class EquipmentEvents
{
    /// <summary>A purchase was confirmed. The hub takes the coins when it places the machine.</summary>
    public sealed class BuyEvent(EquipmentCard _equipment, SlotBehaviour? _slot, TransactionData transactionData)
        : EventBase
    {
        public BuyEvent(
            EquipmentCard equipment,
            SlotBehaviour? slot,
            int value,
            string currency,
            int balance,
            TransactionSource source
        )
            : this(equipment, slot, new(value, currency, balance, source)) { }

        public EquipmentCard Equipment { get; } = _equipment;

        /// <summary>The slot whose tap opened the shop, if one did.</summary>
        public SlotBehaviour? Slot { get; } = _slot;
        public TransactionData TransactionData { get; } = transactionData;
    }

    /// <summary>An upgrade has been paid for.</summary>
    public sealed class UpgradeEvent(EquipmentCard _equipment, TransactionData transactionData) : EventBase
    {
        public UpgradeEvent(EquipmentCard equipment, int value, string currency, int balance, TransactionSource source)
            : this(equipment, new(value, currency, balance, source)) { }

        public EquipmentCard Equipment { get; } = _equipment;
        public TransactionData TransactionData { get; } = transactionData;
    }
}
