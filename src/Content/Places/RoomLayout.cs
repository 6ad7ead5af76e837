namespace Corvale.Content.Places;

/// <summary>Where one room of the Camplex and everything in it stands, in world coordinates.</summary>
/// <param name="Slots">The five machine origins. Saves know a machine by this position.</param>
/// <param name="Props">The only patches of floor that furniture may take.</param>
/// <param name="Exit">The path from the door in the back wall to the next room; the last room has none.</param>
public sealed record RoomLayout(
    int Id,
    FloorArea Floor,
    IReadOnlyList<Vector3> Slots,
    IReadOnlyList<FloorArea> Props,
    FloorArea? Exit
)
{
    public Vector3 Centre => Floor.Centre;
}
