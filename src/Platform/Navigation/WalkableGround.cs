namespace Corvale.Platform.Navigation;

/// <summary>The floors that <see cref="Walker"/>s may use while this is enabled.</summary>
public sealed class WalkableGround(IReadOnlyList<FloorArea> floors) : Component
{
    private static readonly List<WalkableGround> Grounds = [];

    // Walkers ask for a map at every turn, and the floors change only with a stage.
    private static FloorArea[]? _allFloors;

    private readonly IReadOnlyList<FloorArea> _floors = floors;

    /// <inheritdoc cref="WalkMap.NearestClear"/>
    public static Vector3? NearestPoint(Vector3 point, float range) => Map(_ => true).NearestClear(point, range);

    internal static WalkMap Map(Func<Obstacle, bool> blocks, IEnumerable<FloorArea>? alsoBlocked = null) =>
        new(
            _allFloors ??= [.. Grounds.SelectMany(ground => ground._floors)],
            [.. Obstacle.Standing.Where(blocks).Select(obstacle => obstacle.Area), .. alsoBlocked ?? []]
        );

    protected override void OnEnabled()
    {
        Grounds.Add(this);
        _allFloors = null;
    }

    protected override void OnDisabled()
    {
        Grounds.Remove(this);
        _allFloors = null;
    }
}
