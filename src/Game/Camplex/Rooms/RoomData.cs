namespace Corvale.Game.Camplex;

/// <summary>One room of the hub scene. Its id is its index, here and in the save.</summary>
public sealed record RoomData(int Id, SlotBehaviour[] Slots, RoomDisableBehaviour? LockedRoom);
