/*
 * Answers nearest-point and ray questions in the node's own space, where the box lies along the
 * axes, then carries the results back to the world.
 */
namespace Corvale.Platform.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Vector3 NearestPoint(Vector3 point) =>
        Node.ToWorld(Vector3.Clamp(Node.ToLocal(point), Centre - Size / 2, Centre + Size / 2));

    internal override RayHit? Cast(Vector3 origin, Vector3 direction)
    {
        var start = Node.ToLocal(origin) - Centre;
        // Left unnormalised, so that fractions of this step are also distances along the world
        // ray.
        var step = Node.ToLocal(origin + direction) - Centre - start;
        var (enters, leaves, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            // With size 2, start -5 and step 1, the ray enters this axis at 4 and leaves at 6.
            var side = MathF.CopySign(Size[axis] / 2, step[axis]);
            var near = (-side - start[axis]) / step[axis];
            leaves = Math.Min(leaves, (side - start[axis]) / step[axis]);
            if (near > enters)
                (enters, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.CopySign(1, step[axis])));
        }

        // A ray that starts inside has a negative entry, so it reports no hit.
        return enters >= 0 && enters <= leaves
            ? new RayHit(this, origin + direction * enters, Vector3.Transform(normal, Node.Rotation), enters)
            : null;
    }
}
