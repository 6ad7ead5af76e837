namespace Corvale.Game.Camplex;

/// <summary>How often one kind of machine has been upgraded.</summary>
public sealed class EquipmentUpgradeSave
{
    public string equipmentID = "";
    public int upgrades;
}
