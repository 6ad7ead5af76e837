namespace Corvale.Platform.Physics;

/// <summary>A shape that rays hit and bodies bounce off or, as a trigger, that notices what comes into it.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the shape, in the node's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>A trigger stops no body, and tells the <see cref="ITriggerListener"/>s on its node what enters it.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 WorldCentre => Node.ToWorld(Centre);

    internal List<Collider> Inside { get; } = [];

    /// <summary>The point of the solid shape that is nearest to a point of the world.</summary>
    public abstract Vector3 NearestPoint(Vector3 point);

    /// <summary>Where a ray from outside, with a direction of length 1, meets the shape.</summary>
    internal abstract RayHit? Cast(Vector3 origin, Vector3 direction);

    protected override void OnEnabled() => PhysicsWorld.Colliders.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Colliders.Remove(this);
        Inside.Clear();
    }
}

/// <summary>A component that hears of the colliders entering a trigger on its node.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
