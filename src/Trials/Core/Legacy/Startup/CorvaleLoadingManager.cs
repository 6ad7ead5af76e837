namespace Corvale.Trials.Core.Legacy;

/// <summary>The resource loader, with a way to stand a machine on a slot.</summary>
public sealed class CorvaleLoadingManager : LoadingManager
{
    /// <summary>Puts the model of a rank in the slot's place, and hides the slot.</summary>
    public static void LoadEquipment(Template[] models, SlotBehaviour slot, int rank)
    {
        models[rank].Copy(slot.Node.Position, slot.Node.Rotation);
        slot.SetSlotVisibility(false);
    }
}
