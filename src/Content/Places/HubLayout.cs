namespace Corvale.Content.Places;

/// <summary>
/// The ground plan of the Camplex, shared by its art and its rules. Four pavilions stand one behind the other,
/// each a step to the left, so that the angled camera sees them as one column. Each has a back (+z) and a left
/// (-x) wall and is cut away on the other two sides; the lawn between two keeps a wall from hiding the next floor.
/// </summary>
public static class HubLayout
{
    public const int RoomCount = 4;
    public const float RoomWidth = 11;
    public const float RoomDepth = 10.5f;
    public const float WallHeight = 2.6f;
    public const float DoorWidth = 2;

    public const float MachineWidth = 2.4f;
    public const float MachineDepth = 3;
    public const float MachineTop = 0.15f;

    /// <summary>Stars are larger than life here, or they would be lost among the machines.</summary>
    public const float StarScale = 9 / 7f;

    /// <summary>Machines turn their users towards the camera.</summary>
    public const float SlotYaw = 180;

    public const float CameraPitch = 38;
    public const float CameraYaw = -20;

    private const float LawnDepth = 2.5f;
    private const float DoorX = -2.6f;

    private static readonly Vector3 RoomStep = new(-4.75f, 0, RoomDepth + LawnDepth);

    // Saved machines are found again by position: moving a slot moves players' machines.
    private static readonly Vector3[] SlotOffsets =
    [
        new(0.25f, 0, -2.25f),
        new(-3.25f, 0, -2.25f),
        new(3.75f, 0, -2.25f),
        new(0.25f, 0, 2.75f),
        new(3.75f, 0, 2.75f),
    ];

    private static readonly FloorArea[] PropOffsets =
    [
        new(-1.3f, 4.4f, 5.5f, 5.25f), // Along the back wall, behind the machines.
        new(-5.5f, 0.6f, -4.2f, 5.25f), // The corner left of the door.
        new(-5.5f, -5.25f, -4.8f, 0.6f), // Along the left wall.
    ];

    public static IReadOnlyList<RoomLayout> Rooms { get; } = [.. Enumerable.Range(0, RoomCount).Select(Room)];

    /// <summary>The middle of the whole building.</summary>
    public static Vector3 Centre => RoomStep * (RoomCount - 1) / 2;

    /// <summary>Clear floor in the first room, where stars appear.</summary>
    public static IReadOnlyList<Vector3> Arrivals { get; } =
    [
        new(-2.2f, 0, 0.4f),
        new(2, 0, 0.25f),
        new(-1.5f, 0, -4.5f),
        new(-2.8f, 0, 2.6f),
        new(2, 0, -4.5f),
        new(4.4f, 0, 0.25f),
        new(-2.2f, 0, 4.2f),
        new(0, 0, 0.25f),
    ];

    public static FloorArea Footprint(Vector3 slot) => FloorArea.Around(slot, MachineWidth, MachineDepth);

    private static RoomLayout Room(int id)
    {
        var centre = RoomStep * id;
        var path = centre + new Vector3(DoorX, 0, (RoomDepth + LawnDepth) / 2);
        return new RoomLayout(
            id,
            FloorArea.Around(centre, RoomWidth, RoomDepth),
            [.. SlotOffsets.Select(offset => centre + offset)],
            [.. PropOffsets.Select(area => area.Moved(centre))],
            id < RoomCount - 1 ? FloorArea.Around(path, DoorWidth, LawnDepth) : null
        );
    }
}
