/*
 * Holds the list of placed machines and searches it from the front, so the earliest match wins and
 * null means that none fits.
 */
namespace Corvale.Game.Camplex;

/// <summary>The placed machines of one hub scene, in the order in which they were placed.</summary>
public sealed class EquipmentsController
{
    private List<EquipmentBehaviour> _equipmentsInstance = [];

    /// <summary>
    /// Keeps the given list itself and not a copy, so AddEquipmentInstance also adds to the
    /// caller's list.
    /// </summary>
    public void SetEquipamentsInstances(List<EquipmentBehaviour> machines) => _equipmentsInstance = machines;

    public void AddEquipmentInstance(EquipmentBehaviour? machine, int roomNumber)
    {
        if (machine is null)
            return;
        // The room is registered before the machine can be found through the list.
        machine.RegisterRoomID(roomNumber);
        _equipmentsInstance.Add(machine);
    }

    public EquipmentBehaviour? GetNotSpawnedEquipment() =>
        _equipmentsInstance.Find(machine => !machine.EquipmentShowed);

    public EquipmentBehaviour? GetEquipment() => _equipmentsInstance.FirstOrDefault();

    public EquipmentBehaviour? GetEquipment(Vector3 position) =>
        _equipmentsInstance.Find(machine => machine.Node.IsAt(position));

    public EquipmentBehaviour? GetEquipment(string actorKey) =>
        _equipmentsInstance.Find(machine => machine.ActorTraining == actorKey);
}
