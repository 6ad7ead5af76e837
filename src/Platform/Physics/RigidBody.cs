namespace Corvale.Platform.Physics;

/// <summary>A ball that falls, bounces off solid colliders and comes to rest.</summary>
public sealed class RigidBody : Component
{
    private const float RestingSpeed = 0.5f;
    private const float SlideKeptPerContact = 0.9f;

    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public float Radius { get; init; } = 0.5f;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that the body keeps in a bounce.</summary>
    public float Bounciness { get; init; } = 0.6f;

    public Vector3 Velocity { get; set; }

    /// <summary>While set, code alone moves the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnFixedStep()
    {
        if (IsKinematic)
            return;

        Velocity += Gravity * Clock.FixedDelta;
        var position = Node.Position + Velocity * Clock.FixedDelta;
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (!collider.IsTrigger && collider.Node != Node)
                position = BounceOff(collider, position);
        }
        Node.Position = position;
    }

    private Vector3 BounceOff(Collider collider, Vector3 position)
    {
        var contact = collider.NearestPoint(position);
        var away = position - contact;
        if (away.Length() >= Radius)
            return position;

        // A step that ends deep inside the shape tells nothing of the surface; the place it came from does.
        if (away.Length() < Radius / 2)
        {
            contact = collider.NearestPoint(Node.Position);
            away = Node.Position - contact;
        }

        var normal = away.Length() > 1e-4f ? Vector3.Normalize(away) : Vector3.UnitY;
        var approach = -Vector3.Dot(Velocity, normal);
        if (approach > 0)
        {
            var slide = (Velocity + normal * approach) * SlideKeptPerContact;
            Velocity = slide + normal * (approach > RestingSpeed ? approach * Bounciness : 0);
        }
        return contact + normal * Radius;
    }
}
