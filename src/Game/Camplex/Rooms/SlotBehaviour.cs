namespace Corvale.Game.Camplex;

/// <summary>A place for one machine. While it is empty, a tap on it opens the shop.</summary>
public sealed class SlotBehaviour : TouchableBehaviour
{
    public MeshRenderer? _mesh;

    public EquipmentBehaviour? PlacedEquipment { get; private set; }

    public void SetPlacedEquipment(EquipmentBehaviour machine) => PlacedEquipment = machine;

    public void SetSlotVisibility(bool visible)
    {
        _trigger?.Enabled = visible;
        _mesh?.Enabled = visible;
    }

    public override void TouchAction()
    {
        base.TouchAction();
        EquipmentControllerUI.selectedSlot = this;
        OpenOverlay("Equipments");
    }
}
