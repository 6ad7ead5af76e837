namespace Corvale.Game.Camplex;

/// <summary>A room of the hub with the machines bought for it.</summary>
public sealed class RoomSave
{
    public int Id;
    public bool IsUnlocked;
    public List<EquipmentSave> equipments = [];
}
