namespace Corvale.Platform.Animation;

/// <summary>Turns the joints of a posed skeleton towards goals in the world.</summary>
public static class Joints
{
    private const float Tiny = 1e-5f;
    private const float StraightLimbSlack = 0.01f;

    /// <summary>
    /// Bends a limb of two bones so that its end is at the goal, or as near as it reaches. It keeps bending the
    /// way it does; a straight limb bends towards <paramref name="bendHint"/>.
    /// </summary>
    public static void Reach(Node upper, Node lower, Node end, Vector3 goal, Vector3 bendHint)
    {
        var origin = upper.Position;
        var upperBone = lower.Position - origin;
        var (upperLength, lowerLength) = (upperBone.Length(), Vector3.Distance(lower.Position, end.Position));
        var distance = Math.Min(Vector3.Distance(origin, goal), upperLength + lowerLength);
        if (distance < Tiny)
            return;

        var axis = Vector3.Normalize(goal - origin);
        var bend = Across(
            Across(upperBone, Vector3.Normalize(end.Position - origin)) + bendHint * StraightLimbSlack,
            axis
        );
        if (bend.Length() < Tiny)
            return;

        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(Math.Max(0, upperLength * upperLength - along * along));
        upper.Rotation = Maths.Between(upperBone, axis * along + Vector3.Normalize(bend) * aside) * upper.Rotation;
        lower.Rotation = Maths.Between(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }

    /// <summary>Turns a joint by a share of the angle that would make the head, its forward axis, face a point.</summary>
    public static void TurnTowards(Node joint, Node head, Vector3 point, float share, float limitDegrees)
    {
        var sight = point - head.Position;
        var axis = Vector3.Cross(head.Forward, sight);
        if (share <= 0 || axis.Length() < Tiny)
            return;

        var angle = float.RadiansToDegrees(MathF.Atan2(axis.Length(), Vector3.Dot(head.Forward, sight)));
        joint.Rotation = Maths.Turn(axis, Math.Min(angle, limitDegrees) * share) * joint.Rotation;
    }

    private static Vector3 Across(Vector3 vector, Vector3 axis) => vector - axis * Vector3.Dot(vector, axis);
}
