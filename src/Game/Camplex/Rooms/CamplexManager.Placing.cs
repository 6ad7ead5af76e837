/*
 * Places machines on slots, both for a purchase and when the hub is rebuilt from the save.
 * LoadEquipments compares the save with _placedFrom: for the same save it shows the machines that
 * are still there, otherwise it destroys them and places the saved ones again. CreateEquipment
 * serves both cases, and its flags decide whether coins are spent and a record is written. A full
 * room unlocks the next one, and _showUnlocks then lets the showcase reveal what is new.
 */
namespace Corvale.Game.Camplex;

// Rooms, their slots, and the machines put on them.
public sealed partial class CamplexManager
{
    private const int PricedRank = 1;

    /// <summary>The save that the placed machines stand for. A reload of the application replaces it.</summary>
    private static CamplexSave? _placedFrom;

    public static bool EquipmentsAreLoaded => _placedFrom == Save;

    /// <summary>The index of the last machine in the last unlocked room, when the hub was loaded.</summary>
    public int latestSlot { get; private set; }

    public static int latestRoom => Save.GetLastRoomUnlocked()?.Id ?? 0;

    private IEnumerable<SlotBehaviour> Slots => _rooms.SelectMany(room => room.Slots);

    /// <summary>What the next machine of a kind costs.</summary>
    public static int BuyingPrice(EquipmentCard card) =>
        CoinsController.GetEquipmentBuyingCost(card.ID, Save.GetTimesEquipmentWasBought(card.ID), PricedRank);

    /// <summary>
    /// Opens the room after the last unlocked one: with latestRoom 0 it unlocks room 1.
    /// </summary>
    public static void UnlockCurrentRoom()
    {
        var next = latestRoom + 1;
        Save.UnlockRoom(next);
        Bus.Publish(new CamplexEvents.RoomUnlockEvent(next));
    }

    public SlotBehaviour? GetSlot(Vector3 position) => Slots.FirstOrDefault(slot => slot.Node.IsAt(position));

    public SlotBehaviour[] GetEmptySlots() =>
        [
            .. _rooms
                .Where(room => room.Id <= latestRoom)
                .SelectMany(room => room.Slots)
                .Where(slot => !slot.PlacedEquipment.Exists()),
        ];

    /// <summary>The save of a room, if that room is unlocked.</summary>
    public RoomSave? GetCamplexRoom(int roomId) => Save.GetRoomSave(Array.FindIndex(_rooms, room => room.Id == roomId));

    /// <summary>
    /// Counts the machines in the save, not those on the slots, and a locked room counts as not
    /// full.
    /// </summary>
    public bool RoomIsFull(int roomId) =>
        GetCamplexRoom(roomId) is { } room && room.equipments.Count == _rooms[room.Id].Slots.Length;

    public bool AllRoomsAreFull() => Enumerable.Range(0, _rooms.Length).All(RoomIsFull);

    /// <summary>Places a machine on a slot, or on the first free one. A new machine stays hidden until the showcase.</summary>
    public void CreateEquipment(EquipmentCard card, SlotBehaviour? slot, bool isBuying, bool requiredCreateSave)
    {
        slot ??= GetEmptySlots().FirstOrDefault();
        if (Save.allRoomsAreFull || slot is null)
            return;
        // The price depends on how often this kind was bought, so it is taken before the new
        // machine enters the save.
        if (isBuying)
            CoinsController.SpendCoins(BuyingPrice(card));

        var machine = card.models[0].Copy(slot.Node.Position, slot.Node.Rotation).Get<EquipmentBehaviour>();
        slot.SetSlotVisibility(false);
        EquipmentTouchBehaviour.CreateNewEquipmentTouchArea(machine.Node, card, _equipmentOpenSoundID, _sfxGroup);
        machine.SetAttributeType(card.attributeType);
        // Room ids for the showcase count from one, as RoomDisableBehaviour.RoomID does, so a
        // machine bought in room 0 gets 1. GoToNextSlot may raise latestRoom, so this must come
        // before it.
        _equipsController.AddEquipmentInstance(machine, latestRoom + 1);

        // The record must exist before GoToNextSlot, which counts records to see whether the room
        // is full.
        if (requiredCreateSave)
            CreateEquipmentSave(card.ID, card.attributeType, machine.Node.Position);
        else
            machine.ShowEquipment(true);

        slot.SetPlacedEquipment(machine);
        GoToNextSlot();
        _showUnlocks = true;
        // Saving last also stores a room that GoToNextSlot has just unlocked.
        if (requiredCreateSave)
            CamplexSaveManager.Save();
    }

    public void CreateEquipmentSave(string equipmentId, Attributes attribute, Vector3 position)
    {
        Save.rooms[latestRoom]
            .equipments.Add(
                new()
                {
                    equipmentId = equipmentId,
                    attribute = attribute,
                    spot = position,
                }
            );
        // Worked out after the record is added, so the machine that fills the last slot already
        // sets it.
        Save.allRoomsAreFull = AllRoomsAreFull();
    }

    public void GoToNextSlot()
    {
        if (RoomIsFull(latestRoom))
            UnlockCurrentRoom();
    }

    private void CreateRoomSave()
    {
        if (Save.rooms is { Count: > 0 })
            return;
        Save.rooms = [.. _rooms.Select((_, index) => new RoomSave { Id = index, IsUnlocked = index == 0 })];
        CamplexSaveManager.Save();
    }

    /// <summary>
    /// EquipmentsAreLoaded is read throughout, so _placedFrom may change only at the end; set
    /// earlier, it would stop the saved machines from being placed.
    /// </summary>
    private void LoadEquipments()
    {
        foreach (var machine in EquipmentBehaviour.Placed)
            if (EquipmentsAreLoaded)
                machine.Node.Show();
            else
                machine.Node.DestroyNow();
        FindEquipsInstances();

        foreach (var (index, saved) in Save.rooms.Index().Where(room => room.Item.IsUnlocked))
        {
            var room = _rooms.ElementAtOrDefault(index);
            if (!EquipmentsAreLoaded)
                PlaceSavedMachines(saved, room);
            // A room unlocked in the save loses its barrier at once, without the animation.
            if (room?.Id == saved.Id)
                room.LockedRoom?.DisableComponents();
            // Each unlocked room overwrites this, so the last one counts: three machines give 2
            // and an empty room gives -1.
            latestSlot = saved.equipments.Count - 1;
        }
        _placedFrom = Save;
    }

    private void PlaceSavedMachines(RoomSave saved, RoomData? room)
    {
        foreach (var (index, machine) in saved.equipments.Index())
        {
            Log.Info($"Equip {machine.equipmentId}");
            if (EquipmentCard.GetCard(machine.equipmentId) is not { } card)
                continue;
            // The saved position finds the slot; failing that, the machine's place in the list
            // does, so the third record takes slot 2. If both fail, CreateEquipment picks the
            // first free slot.
            var slot = GetSlot(machine.spot) ?? room?.Slots.ElementAtOrDefault(index);
            CreateEquipment(card, slot, isBuying: false, requiredCreateSave: false);
        }
    }

    private void FindEquipsInstances() => _equipsController.SetEquipamentsInstances(EquipmentBehaviour.Placed);

    private void DisableSlotsByEquipmentBought()
    {
        // Machines kept from an earlier hub did not pass through CreateEquipment this time, so
        // their slots are matched here by position.
        foreach (var slot in Slots)
        {
            var machine = _equipsController.GetEquipment(slot.Node.Position);
            slot.SetSlotVisibility(machine is null);
            if (machine is not null)
                slot.SetPlacedEquipment(machine);
        }
    }
}
