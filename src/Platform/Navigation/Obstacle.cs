namespace Corvale.Platform.Navigation;

/// <summary>A patch of the world's floor that walkers go round while this is enabled.</summary>
public sealed class Obstacle(FloorArea area) : Component
{
    internal static readonly List<Obstacle> Standing = [];

    public FloorArea Area { get; } = area;

    /// <summary>Set for a platform of this height: a walker sent onto it, or standing on it, steps up and down.</summary>
    public float? PlatformHeight { get; init; }

    internal static float HeightAt(Vector3 point)
    {
        foreach (var obstacle in Standing)
            if (obstacle.PlatformHeight is { } height && obstacle.Area.Contains(point))
                return height;
        return 0;
    }

    internal bool BlocksWalk(Vector3 from, Vector3 to)
    {
        var reach = Area.Grown(WalkMap.Clearance);
        return PlatformHeight is null || !(reach.Contains(from) || reach.Contains(to));
    }

    protected override void OnEnabled() => Standing.Add(this);

    protected override void OnDisabled() => Standing.Remove(this);
}
