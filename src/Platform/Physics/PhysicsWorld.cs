namespace Corvale.Platform.Physics;

/// <summary>Every enabled collider: answers ray casts, and tells triggers what has come into them.</summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    private const float TouchingDistance = 1e-3f;

    private static readonly List<(Collider Trigger, Collider Other)> Arrivals = [];

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The nearest collider, triggers included, on a ray. Bit n of the mask admits layer n.</summary>
    public static RayHit? Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.MaxValue,
        int layerMask = AllLayers,
        bool hitsTriggers = true
    )
    {
        direction = Vector3.Normalize(direction);
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((layerMask & (1 << collider.Node.Layer)) == 0 || (collider.IsTrigger && !hitsTriggers))
                continue;
            if (collider.Cast(origin, direction) is { } hit && hit.Distance <= (nearest?.Distance ?? maxDistance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Overlap is what counts, so a collider put into a trigger, or found there on enabling, enters it too.</summary>
    internal static void Step()
    {
        Arrivals.Clear();
        foreach (var trigger in Colliders)
        {
            if (trigger.IsTrigger)
                FindArrivals(trigger);
        }

        foreach (var (trigger, other) in Arrivals)
        {
            for (var i = 0; trigger.IsRunning && i < trigger.Node.Components.Count; i++)
            {
                if (trigger.Node.Components[i] is ITriggerListener listener)
                    Log.Guard((listener, other), static entry => entry.listener.OnTriggerEntered(entry.other));
            }
        }
    }

    private static void FindArrivals(Collider trigger)
    {
        for (var i = trigger.Inside.Count - 1; i >= 0; i--)
        {
            if (!trigger.Inside[i].IsRunning || !Overlap(trigger, trigger.Inside[i]))
                trigger.Inside.RemoveAt(i);
        }

        foreach (var other in Colliders)
        {
            if (other.IsTrigger || other.Node == trigger.Node || trigger.Inside.Contains(other))
                continue;
            if (Overlap(trigger, other))
            {
                trigger.Inside.Add(other);
                Arrivals.Add((trigger, other));
            }
        }
    }

    // Exact for a sphere against anything, and for boxes that are turned alike.
    private static bool Overlap(Collider a, Collider b) => Reaches(a, b) || (a is SphereCollider && Reaches(b, a));

    private static bool Reaches(Collider from, Collider to)
    {
        var point = from.NearestPoint(to.WorldCentre);
        return Vector3.Distance(point, to.NearestPoint(point)) <= TouchingDistance;
    }
}
