namespace Corvale.Platform.Navigation;

/// <summary>
/// Walks its node over the <see cref="WalkableGround"/> to a destination, facing where it goes, and steps round the
/// other walkers on the way.
/// </summary>
public sealed class Walker : Component
{
    private const float FootingRange = 1;
    private const float TurnRate = 9;
    private const float ClimbSpeed = 1.2f;

    /// <summary>How long a walker waits for a way past the others before it looks for another.</summary>
    private const float Patience = 0.8f;

    /// <summary>The turns off its line that a walker tries, in order: to its right first, so that two who meet head on pass.</summary>
    private static readonly float[] Swerves = [0, 35, -35, 70, -70, 105];

    private static readonly List<Walker> Walking = [];

    // The map that the walk was planned on, which swerves keep to, and one drawn afresh for each question on the way.
    // Both are kept, with the lists of corners, for one who waits plans again and again.
    private WalkMap _map = new([], []);
    private WalkMap _spare = new([], []);
    private List<Vector3> _corners = [];
    private List<Vector3> _detour = [];
    private float _blockedFor;
    private bool _waitsForGoal;

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 1.2f;

    public float StoppingDistance { get; init; } = 0.05f;

    /// <summary>Half the room that this walker takes: two walkers' middles stay their radii apart. Those of no size pass through.</summary>
    public float Radius { get; init; }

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
        WalkableGround.Draw(_spare, point, point);
        if (_spare.NearestClear(point, FootingRange) is not { } footing)
            return false;
        Node.Position = footing with { Y = Obstacle.HeightAt(footing) };
        return true;
    }

    /// <summary>
    /// Sets off for a destination. A walk whose goal another walker stands on ends short of it, unless the walker
    /// <paramref name="waitsForGoal"/>: then it waits until the goal is free.
    /// </summary>
    public void WalkTo(Vector3 destination, bool waitsForGoal = false)
    {
        WalkableGround.Draw(_map, Node.Position, destination);
        _map.FindPath(Node.Position, destination, _corners);
        (_blockedFor, _waitsForGoal) = (0, waitsForGoal);
    }

    // A copy walks on the same way: its lists of corners are its own already, but the maps are drawn over in place.
    protected internal override void OnCopied() => (_map, _spare) = (_map.Copy(), new([], []));

    protected override void OnEnabled() => Walking.Add(this);

    protected override void OnFrame()
    {
        if (_corners.Count == 0)
            return;

        var from = Node.Position with { Y = 0 };
        var to = StepPastOthers(from, Maths.MoveTowards(from, _corners[0], Speed * Clock.Delta));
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
        if (_corners.Count > 0 && to == _corners[0])
            _corners.RemoveAt(0);
    }

    protected override void OnDisabled()
    {
        _corners.Clear();
        Walking.Remove(this);
    }

    // The straight step when it keeps clear of everyone, else the gentlest swerve that does, else a pause. One whose
    // goal is taken stops short of it or waits there; one that has waited too long plans again round those who stand
    // in its way.
    private Vector3 StepPastOthers(Vector3 from, Vector3 to)
    {
        if (Radius <= 0 || to == from)
            return to;

        if (InTheWay(from, to) is { } other && other.Covers(_corners[^1], Radius))
        {
            if (!_waitsForGoal)
                _corners.Clear();
            return from;
        }

        var step = to - from;
        foreach (var swerve in Swerves)
        {
            var candidate = from + Maths.Turn(Vector3.UnitY, swerve).Rotate(step);
            if (InTheWay(from, candidate) is null && (swerve == 0 || _map.IsClear(candidate)))
            {
                _blockedFor = 0;
                return candidate;
            }
        }

        _blockedFor += Clock.Delta;
        if (_blockedFor >= Patience)
            Replan(from);
        return from;
    }

    private Walker? InTheWay(Vector3 from, Vector3 to)
    {
        foreach (var other in Walking)
        {
            if (other == this || other.Radius <= 0)
                continue;
            var there = other.Node.Position with { Y = 0 };
            var after = Vector3.DistanceSquared(to, there);
            // One who is already too close, after a jump, may still step away.
            if (after < Square(Radius + other.Radius) && after < Vector3.DistanceSquared(from, there))
                return other;
        }
        return null;
    }

    private bool Covers(Vector3 point, float radius) =>
        Vector3.DistanceSquared(point with { Y = 0 }, Node.Position with { Y = 0 }) < Square(Radius + radius);

    private static float Square(float length) => length * length;

    private void Replan(Vector3 from)
    {
        _blockedFor = 0;
        var goal = _corners[^1];
        WalkableGround.Draw(_spare, from, goal);
        foreach (var other in Walking)
            if (other != this && other.Radius > 0)
            {
                // The map keeps its own clearance round what it blocks.
                var side = 2 * Math.Max(Radius + other.Radius - WalkMap.Clearance, 0.05f);
                _spare.Block(FloorArea.Around(other.Node.Position, side, side));
            }
        _spare.FindPath(from, goal, _detour);
        // One that must get there keeps its way rather than settle for a spot beside the goal.
        if (!_waitsForGoal || _detour[^1] == goal)
            (_corners, _detour) = (_detour, _corners);
    }
}
