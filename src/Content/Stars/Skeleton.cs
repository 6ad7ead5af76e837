namespace Corvale.Content.Stars;

/// <summary>
/// The one skeleton of every star, so that each clip and ball contact fits them all. The star faces +z with its
/// right at +x. In the bind pose no bone is rotated, the legs are straight and the arms hang in a slight A.
/// </summary>
public static class Skeleton
{
    /// <summary>The character's second child, which holds the hips.</summary>
    public const string RigName = "Rig";

    public const float Height = 1.78f;

    /// <summary>Degrees about +x that close an eyelid.</summary>
    public const float BlinkAngle = 18;

    /// <summary>Degrees about +x that open the mouth for a cheer.</summary>
    public const float JawOpenAngle = 11;

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static Bone? Parent(Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
            Bone.LeftClavicle or Bone.RightClavicle => Bone.Chest,
            Bone.LeftEyelid or Bone.RightEyelid or Bone.Jaw => Bone.Head,
            Bone.LeftFingers or Bone.LeftThumb => Bone.LeftHand,
            Bone.RightFingers or Bone.RightThumb => Bone.RightHand,
            _ => bone - 1,
        };

    /// <summary>Where the joint is in the bind pose, measured from the ground between the feet.</summary>
    public static Vector3 BindPosition(Bone bone) =>
        bone switch
        {
            Bone.Hips => new(0, 0.96f, 0),
            Bone.Spine => new(0, 1.06f, 0),
            Bone.Chest => new(0, 1.22f, 0),
            Bone.Neck => new(0, 1.46f, -0.015f),
            Bone.Head => new(0, 1.555f, -0.005f),
            Bone.RightClavicle => new(0.03f, 1.41f, 0),
            Bone.RightUpperArm => new(0.18f, 1.39f, 0),
            Bone.RightForearm => new(0.25f, 1.13f, 0),
            Bone.RightHand => new(0.313f, 0.896f, 0),
            Bone.RightFingers => new(0.332f, 0.82f, 0),
            Bone.RightFingertips => new(0.337f, 0.779f, 0),
            Bone.RightThumb => new(0.314f, 0.877f, 0.015f),
            Bone.RightThigh => new(0.095f, 0.91f, 0),
            Bone.RightShin => new(0.095f, 0.5f, 0),
            Bone.RightFoot => new(0.095f, 0.09f, 0),
            Bone.RightToe => new(0.095f, 0.025f, 0.125f),
            Bone.RightEyelid => new(0.043f, 1.64f, 0),
            Bone.Jaw => new(0, 1.57f, 0),
            _ => BindPosition(Mirror(bone)) * new Vector3(-1, 1, 1),
        };

    /// <summary>Where the joint is in the bind pose, measured from its parent.</summary>
    public static Vector3 LocalBindPosition(Bone bone) =>
        BindPosition(bone) - (Parent(bone) is { } parent ? BindPosition(parent) : Vector3.Zero);

    /// <summary>The bone's node path below the character's root, such as "Rig/Hips/Spine".</summary>
    public static string Path(Bone bone) => $"{(Parent(bone) is { } parent ? Path(parent) : RigName)}/{bone}";

    /// <summary>The same bone on the other side; a bone of the middle is its own mirror.</summary>
    public static Bone Mirror(Bone bone) =>
        bone switch
        {
            >= Bone.LeftClavicle and <= Bone.LeftHand or >= Bone.LeftThigh and <= Bone.LeftToe => bone + 4,
            >= Bone.RightClavicle and <= Bone.RightHand or >= Bone.RightThigh and <= Bone.RightToe => bone - 4,
            >= Bone.LeftFingers and <= Bone.LeftThumb => bone + 3,
            >= Bone.RightFingers and <= Bone.RightThumb => bone - 3,
            Bone.LeftEyelid => Bone.RightEyelid,
            Bone.RightEyelid => Bone.LeftEyelid,
            _ => bone,
        };
}
