namespace Corvale.Platform.Navigation;

/// <summary>Walks its node over the <see cref="WalkableGround"/> to a destination, facing where it goes.</summary>
public sealed class Walker : Component
{
    private const float FootingRange = 1;
    private const float TurnRate = 9;
    private const float ClimbSpeed = 1.2f;

    private List<Vector3> _corners = [];

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 1.2f;

    public float StoppingDistance { get; init; } = 0.05f;

    public float RemainingDistance
    {
        get
        {
            var (from, distance) = (Node.Position with { Y = 0 }, 0f);
            foreach (var corner in _corners)
                (from, distance) = (corner, distance + Vector3.Distance(from, corner));
            return distance;
        }
    }

    /// <summary>Ends the walk and stands on the ground nearest to a point; false when there is none close by.</summary>
    public bool PlaceAt(Vector3 point)
    {
        _corners.Clear();
        if (MapFor(point, point).NearestClear(point, FootingRange) is not { } footing)
            return false;
        Node.Position = footing with { Y = Obstacle.HeightAt(footing) };
        return true;
    }

    public void WalkTo(Vector3 destination) =>
        _corners = MapFor(Node.Position, destination).FindPath(Node.Position, destination);

    protected override void OnFrame()
    {
        if (_corners.Count == 0)
            return;

        var from = Node.Position with { Y = 0 };
        var to = Maths.MoveTowards(from, _corners[0], Speed * Clock.Delta);
        if (Vector3.DistanceSquared(from, to) > 1e-8f)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Maths.Facing(to - from),
                Maths.Clamp01(TurnRate * Clock.Delta)
            );
        Node.Position = to with
        {
            Y = Maths.MoveTowards(Node.Position.Y, Obstacle.HeightAt(to), ClimbSpeed * Clock.Delta),
        };
        if (to == _corners[0])
            _corners.RemoveAt(0);
    }

    protected override void OnDisabled() => _corners.Clear();

    private static WalkMap MapFor(Vector3 from, Vector3 to) =>
        WalkableGround.Map(obstacle => obstacle.BlocksWalk(from, to));
}
