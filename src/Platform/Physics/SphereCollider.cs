/*
 * Treats the sphere as a solid ball around WorldCentre when answering nearest-point queries and
 * ray casts.
 */
namespace Corvale.Platform.Physics;

/// <summary>A sphere. Its radius is in metres, whatever the node's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Vector3 NearestPoint(Vector3 point)
    {
        var offset = point - WorldCentre;
        return offset.Length() <= Radius ? point : WorldCentre + Vector3.Normalize(offset) * Radius;
    }

    internal override RayHit? Cast(Vector3 origin, Vector3 direction)
    {
        var toCentre = WorldCentre - origin;
        var along = Vector3.Dot(toCentre, direction);
        // By Pythagoras, for a direction of length 1: radius 1 with the centre 5 along and 0.6
        // aside gives 1 - 0.36 = 0.64, so the ray enters at 5 - 0.8 = 4.2.
        var halfChordSquared = Radius * Radius - (toCentre.LengthSquared() - along * along);
        if (halfChordSquared < 0)
            return null;

        var distance = along - MathF.Sqrt(halfChordSquared);
        var point = origin + direction * distance;
        // Negative when the origin is inside the sphere or beyond it; both count as a miss.
        return distance < 0 ? null : new RayHit(this, point, (point - WorldCentre) / Radius, distance);
    }
}
