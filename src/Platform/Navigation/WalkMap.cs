namespace Corvale.Platform.Navigation;

/// <summary>Flat ground with blocked patches: answers where a walker may stand and how it gets there.</summary>
public sealed class WalkMap
{
    /// <summary>How far a walker's middle stays from walls and obstacles.</summary>
    public const float Clearance = 0.35f;

    private const float Cell = 0.25f;
    private const float ProbeStep = 0.05f;
    private const int SearchLimit = 20_000;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly List<FloorArea> _blocked;
    private IReadOnlyList<FloorArea> _floors;

    // One search at a time runs on a thread, so the maps there share its buffers, made once for the longest search:
    // planning again and again, as a walker does while it waits, then costs no memory.
    [field: ThreadStatic]
    private static Dictionary<(int X, int Z), ((int X, int Z) From, int Cost)> Seen =>
        field ??= new(SearchLimit + Steps.Length);

    [field: ThreadStatic]
    private static PriorityQueue<(int X, int Z), int> Open => field ??= new(SearchLimit);

    [field: ThreadStatic]
    private static List<Vector3> Cells => field ??= [];

    public WalkMap(IReadOnlyList<FloorArea> floors, IReadOnlyList<FloorArea> blocked)
    {
        _floors = floors;
        _blocked = [.. blocked];
    }

    /// <summary>Shows other floors, with nothing on them yet.</summary>
    internal void Clear(IReadOnlyList<FloorArea> floors)
    {
        _floors = floors;
        _blocked.Clear();
    }

    internal void Block(FloorArea area) => _blocked.Add(area);

    internal WalkMap Copy() => new(_floors, _blocked);

    public bool IsClear(Vector3 point)
    {
        for (var i = 0; i < _blocked.Count; i++)
            if (_blocked[i].Grown(Clearance).Contains(point))
                return false;

        // Floors join edge to edge, so each corner of the walker may be on a different one.
        return OnFloor(point + new Vector3(Clearance, 0, Clearance))
            && OnFloor(point + new Vector3(-Clearance, 0, Clearance))
            && OnFloor(point + new Vector3(Clearance, 0, -Clearance))
            && OnFloor(point + new Vector3(-Clearance, 0, -Clearance));
    }

    /// <summary>The clear point of the ground nearest to <paramref name="point"/>, if one lies within the range.</summary>
    public Vector3? NearestClear(Vector3 point, float range)
    {
        var below = point with { Y = 0 };
        if (IsClear(below))
            return MathF.Abs(point.Y) <= range ? below : null;

        var (centreX, centreZ) = CellOf(below);
        var reach = (int)(range / Cell) + 1;
        Vector3? nearest = null;
        for (var x = centreX - reach; x <= centreX + reach; x++)
        for (var z = centreZ - reach; z <= centreZ + reach; z++)
        {
            var candidate = PointOf((x, z));
            var distance = Vector3.Distance(candidate, point);
            if (distance <= range && IsClear(candidate))
                (nearest, range) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>The corners to walk through. When the goal is cut off, they end as near to it as one can get.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        FindPath(from, to, corners);
        return corners;
    }

    /// <inheritdoc cref="FindPath(Vector3, Vector3)"/>
    /// <param name="corners">Emptied, then given the corners.</param>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        (from.Y, to.Y) = (0, 0);
        if (InSight(from, to))
        {
            corners.Add(to);
            return;
        }

        var cells = Search(CellOf(NearestClear(from, 1) ?? from), CellOf(to));
        if (InSight(cells[^1], to))
            cells.Add(to);

        for (var i = 0; i < cells.Count; i++)
        {
            if (i + 1 < cells.Count && InSight(from, cells[i + 1]))
                continue;
            corners.Add(from = cells[i]);
        }
    }

    private List<Vector3> Search((int X, int Z) start, (int X, int Z) goal)
    {
        var (seen, open, path) = (Seen, Open, Cells);
        seen.Clear();
        open.Clear();
        path.Clear();
        seen[start] = (start, 0);
        open.Enqueue(start, 0);
        var best = start;
        while (best != goal && seen.Count < SearchLimit && open.TryDequeue(out var cell, out _))
        {
            if (Estimate(cell) < Estimate(best))
                best = cell;
            var cost = seen[cell].Cost + 1;
            foreach (var step in Steps)
            {
                var next = (cell.X + step.X, cell.Z + step.Z);
                if (seen.TryGetValue(next, out var known) ? known.Cost <= cost : !IsClear(PointOf(next)))
                    continue;
                seen[next] = (cell, cost);
                open.Enqueue(next, cost + Estimate(next));
            }
        }

        path.Add(PointOf(best));
        while (best != start)
            path.Add(PointOf(best = seen[best].From));
        path.Reverse();
        return path;

        int Estimate((int X, int Z) cell) => Math.Abs(cell.X - goal.X) + Math.Abs(cell.Z - goal.Z);
    }

    private bool InSight(Vector3 from, Vector3 to)
    {
        var probes = (int)(Vector3.Distance(from, to) / ProbeStep) + 1;
        for (var i = 1; i <= probes; i++)
            if (!IsClear(Vector3.Lerp(from, to, (float)i / probes)))
                return false;
        return true;
    }

    private bool OnFloor(Vector3 point)
    {
        for (var i = 0; i < _floors.Count; i++)
            if (_floors[i].Contains(point))
                return true;
        return false;
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / Cell), (int)MathF.Round(point.Z / Cell));

    private static Vector3 PointOf((int X, int Z) cell) => new(cell.X * Cell, 0, cell.Z * Cell);
}
