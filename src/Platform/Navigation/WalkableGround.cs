namespace Corvale.Platform.Navigation;

/// <summary>The floors that <see cref="Walker"/>s may use while this is enabled.</summary>
public sealed class WalkableGround(IReadOnlyList<FloorArea> floors) : Component
{
    private static readonly List<WalkableGround> Grounds = [];

    // Walkers ask for a map at every turn, and the floors change only with a stage.
    private static FloorArea[]? _allFloors;

    // Every ground with every obstacle on it, drawn afresh for each question.
    private static readonly WalkMap Everything = new([], []);

    private readonly IReadOnlyList<FloorArea> _floors = floors;

    private static FloorArea[] AllFloors => _allFloors ??= [.. Grounds.SelectMany(ground => ground._floors)];

    /// <inheritdoc cref="WalkMap.NearestClear"/>
    public static Vector3? NearestPoint(Vector3 point, float range)
    {
        Everything.Clear(AllFloors);
        foreach (var obstacle in Obstacle.Standing)
            Everything.Block(obstacle.Area);
        return Everything.NearestClear(point, range);
    }

    /// <summary>Draws a map afresh: all the floors, and the obstacles in the way of a walk between two points.</summary>
    internal static void Draw(WalkMap map, Vector3 from, Vector3 to)
    {
        map.Clear(AllFloors);
        foreach (var obstacle in Obstacle.Standing)
            if (obstacle.BlocksWalk(from, to))
                map.Block(obstacle.Area);
    }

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
