/*
 * Chooses, for a point in the bind pose, two bones and the blend between them, where 0 is all the
 * first bone and 1 all the second. Height picks the pair for most parts, and Curves.Ramp eases the
 * change across each joint. Left limbs have no functions here: Pair builds the right side and
 * passes its skins through Mirrored.
 */
namespace Corvale.Content.Stars;

/// <summary>Which bones move each place of the body. Limbs are those of the right side.</summary>
public static class Weights
{
    public static Skin Only(Bone bone) => (int)bone;

    public static Skin Between(Bone first, Bone second, float blend) => new((int)first, (int)second, blend);

    public static Skin Mirrored(Skin skin) =>
        Between(Skeleton.Mirror((Bone)skin.First), Skeleton.Mirror((Bone)skin.Second), skin.Blend);

    /// <summary>
    /// Both branches give the neck bone alone at 1.495, so the surface does not tear there.
    /// </summary>
    public static Skin Neck(Vector3 at) =>
        at.Y > 1.495f
            ? Between(Bone.Neck, Bone.Head, Curves.Ramp(1.495f, 1.56f, at.Y))
            : Between(Bone.Chest, Bone.Neck, Curves.Ramp(1.445f, 1.495f, at.Y));

    /// <summary>
    /// Pairs meet on a shared bone: all chest at 1.29, all spine at 1.13. The clavicle's share is 0
    /// within 0.05 of the middle, so switching sides at x 0 makes no jump.
    /// </summary>
    public static Skin Torso(Vector3 at) =>
        at.Y switch
        {
            > 1.29f => Between(
                Bone.Chest,
                at.X > 0 ? Bone.RightClavicle : Bone.LeftClavicle,
                Curves.Ramp(0.05f, 0.17f, MathF.Abs(at.X)) * Curves.Ramp(1.29f, 1.4f, at.Y)
            ),
            > 1.13f => Between(Bone.Spine, Bone.Chest, Curves.Ramp(1.13f, 1.29f, at.Y)),
            _ => Between(Bone.Hips, Bone.Spine, Curves.Ramp(0.99f, 1.13f, at.Y)),
        };

    /// <summary>
    /// The ramps run downwards: the elbow is half blended at 1.13, and both branches give the
    /// forearm alone at 1.
    /// </summary>
    public static Skin Arm(Vector3 at) =>
        at.Y > 1
            ? Between(Bone.RightUpperArm, Bone.RightForearm, Curves.Ramp(1.175f, 1.085f, at.Y))
            : Between(Bone.RightForearm, Bone.RightHand, Curves.Ramp(0.93f, 0.88f, at.Y));

    /// <param name="along">From 0 at the knuckle to 1 at the tip.</param>
    public static Skin Finger(float along) =>
        along < 0.1f
            ? Between(Bone.RightHand, Bone.RightFingers, 0.5f)
            : Between(Bone.RightFingers, Bone.RightFingertips, Curves.Ramp(0.2f, 0.8f, along));

    /// <inheritdoc cref="Finger"/>
    public static Skin Thumb(float along) => Between(Bone.RightHand, Bone.RightThumb, Curves.Ramp(0, 0.5f, along));

    /// <summary>
    /// The knee is half blended at 0.5; both branches give the shin alone at 0.3.
    /// </summary>
    public static Skin Leg(Vector3 at) =>
        at.Y > 0.3f
            ? Between(Bone.RightThigh, Bone.RightShin, Curves.Ramp(0.56f, 0.44f, at.Y))
            : Between(Bone.RightShin, Bone.RightFoot, Curves.Ramp(0.15f, 0.08f, at.Y));

    /// <summary>The seat stays with the hips further down than the front does, and the middle seam never parts.</summary>
    public static Skin Shorts(Vector3 at)
    {
        // 0 at the front, 1 at the back, where it lowers the thigh's ramp from 0.97–0.83 to
        // 0.94–0.76.
        var behind = Curves.Ramp(0.03f, -0.09f, at.Z);
        var down = Curves.Ramp(0.97f - 0.03f * behind, 0.83f - 0.07f * behind, at.Y);
        // Either distance from the middle or lowness frees the cloth: at x 0 it stays with the
        // hips down to 0.84 and is released fully by 0.77.
        var offSeam = MathF.Max(Curves.Ramp(0, 0.06f, at.X), Curves.Ramp(0.84f, 0.77f, at.Y));
        return Between(Bone.Hips, Bone.RightThigh, down * offSeam);
    }

    public static Skin Boot(Vector3 at) => Between(Bone.RightFoot, Bone.RightToe, Curves.Ramp(0.1f, 0.15f, at.Z));
}
