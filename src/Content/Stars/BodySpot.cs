namespace Corvale.Content.Stars;

/// <summary>
/// A place on the dressed body where the ball is played: a point on the surface, measured from its bone's joint,
/// and the direction that the surface faces. Spots that come in pairs are given for the right side.
/// </summary>
public readonly record struct BodySpot(Bone Bone, Vector3 Offset, Vector3 Normal)
{
    public const float BallRadius = 0.11f;

    /// <summary>How far the sole, the heel and the boot's tip reach from the ankle.</summary>
    public const float SoleDepth = 0.09f,
        HeelReach = 0.07f,
        TipReach = 0.205f;

    public static readonly BodySpot Instep = new(Bone.RightFoot, new(0, -0.019f, 0.11f), Unit(0, 1, 0.35f));
    public static readonly BodySpot BootInside = new(Bone.RightFoot, new(-0.045f, -0.045f, 0.05f), -Vector3.UnitX);
    public static readonly BodySpot BootOutside = new(Bone.RightFoot, new(0.047f, -0.05f, 0.08f), Vector3.UnitX);
    public static readonly BodySpot Heel = new(Bone.RightFoot, new(0, -0.045f, -HeelReach), -Vector3.UnitZ);
    public static readonly BodySpot Thigh = new(Bone.RightThigh, new(0, -0.32f, 0.068f), Vector3.UnitZ);
    public static readonly BodySpot Shoulder = new(Bone.RightClavicle, new(0.16f, 0.02f, 0), Unit(0.4f, 1, 0));
    public static readonly BodySpot Chest = new(Bone.Chest, new(0, 0.06f, 0.115f), Unit(0, 0.08f, 1));
    public static readonly BodySpot Forehead = new(Bone.Head, new(0, 0.162f, 0.112f), Unit(0, 0.52f, 0.85f));
    public static readonly BodySpot Nape = new(Bone.Chest, new(0, 0.21f, -0.085f), Unit(0, 0.45f, -1));

    /// <summary>The centre of a ball that touches the spot, measured from the bone's joint.</summary>
    public Vector3 BallCentre => Offset + Normal * BallRadius;

    /// <summary>The same spot on the other side of the body.</summary>
    public BodySpot Mirrored =>
        new(Skeleton.Mirror(Bone), Offset with { X = -Offset.X }, Normal with { X = -Normal.X });

    // A record would print its mirror image, and that one's, without end.
    public override string ToString() => $"{Bone} {Offset}";

    private static Vector3 Unit(float x, float y, float z) => Vector3.Normalize(new(x, y, z));
}
