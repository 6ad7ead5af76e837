/*
 * Looks up placed machines in the held save and changes their state or star. The lookups go
 * through FirstMachine, which searches room by room and returns the first match or null; the two
 * Change methods take that null and do nothing. Machines are shared objects, not copies, so a
 * change is in StoredData at once and waits there for the next Save.
 */
namespace Corvale.Game.Camplex;

public static partial class CamplexSaveManager
{
    public static EquipmentSave? GetEquipment(Vector3 spot) => FirstMachine(machine => machine.IsAt(spot));

    public static EquipmentSave? GetEquipment(Vector3 spot, EquipmentState state) =>
        FirstMachine(machine => machine.IsAt(spot) && machine.state == state);

    /// <summary>
    /// Several machines can train one attribute; the first in room order is returned.
    /// </summary>
    public static EquipmentSave? GetEquipment(Attributes attribute) =>
        FirstMachine(machine => machine.attribute == attribute);

    public static EquipmentSave? GetEquipment(Attributes attribute, EquipmentState state) =>
        FirstMachine(machine => machine.attribute == attribute && machine.state == state);

    public static EquipmentSave? GetEquipment(string actor, EquipmentState state)
    {
        // Until the tutorial's first training, no machine has a star.
        var anyActorWillDo = TutorialController.CurrentID < TutorialStep.StartTraining;
        return FirstMachine(machine => machine.state == state && (anyActorWillDo || machine.actor == actor));
    }

    public static void ChangeEquipmentState(EquipmentSave? machine, EquipmentState state) => machine?.state = state;

    public static void ChangeEquipmentActor(EquipmentSave? machine, string? actor) => machine?.actor = actor;

    private static EquipmentSave? FirstMachine(Func<EquipmentSave, bool> matches) =>
        StoredData.Machines.FirstOrDefault(matches);
}
