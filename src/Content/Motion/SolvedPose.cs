/*
 * Turns the few numbers of a Pose into a position and rotation for every bone. The constructor
 * does all the work, and the accessors then only read its two arrays. Bones must be placed parent
 * first, because each takes its position from its parent's finished transform: trunk and head,
 * then arms and fingers, then legs. The turn of the whole body comes last, so everything before it
 * is solved as if the star had not spun.
 */
using Corvale.Content.Stars;

namespace Corvale.Content.Motion;

/// <summary>A <see cref="Pose"/> worked out into the place and rotation of every bone, in the character's space.</summary>
public sealed class SolvedPose
{
    /// <summary>
    /// Keeps a limb just short of straight, so that its joint still has a side to bend to. Two 0.25
    /// m bones reach 0.499 m at most, which leaves the joint about 1.6 cm off the line.
    /// </summary>
    private const float LongestReach = 0.998f;
    private const float ToeBendHeight = 0.05f;
    private static readonly Vector3 LowElbow = new(0.6f, -0.3f, -1);
    private static readonly Vector3 WideElbow = new(1, 0, -0.45f);
    private static readonly Vector3 HighElbow = new(0.8f, -0.75f, 0);

    private readonly Vector3[] _positions = new Vector3[Skeleton.Bones.Count];
    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.Bones.Count];

    public SolvedPose(Pose pose)
    {
        // The hips are written directly, as they have no parent to take a position from.
        _positions[(int)Bone.Hips] = pose.Hips;
        _rotations[(int)Bone.Hips] = Maths.Euler(pose.Pelvis);
        Bend(Bone.Spine, pose.Torso * 0.5f);
        Bend(Bone.Chest, pose.Torso * 0.5f);
        Bend(Bone.Neck, pose.Head * 0.45f);
        Bend(Bone.Head, pose.Head * 0.55f);
        Bend(Bone.Jaw, new(pose.Mouth * Skeleton.JawOpenAngle, 0, 0));
        Bend(Bone.LeftEyelid, Vector3.Zero);
        Bend(Bone.RightEyelid, Vector3.Zero);

        SolveArm(Bone.RightClavicle, pose.RightHand, pose.RightShrug, side: 1);
        SolveArm(Bone.LeftClavicle, pose.LeftHand, pose.LeftShrug, side: -1);
        CurlFingers(Bone.RightFingers, pose.RightGrip, side: 1);
        CurlFingers(Bone.LeftFingers, pose.LeftGrip, side: -1);
        SolveLeg(Bone.RightThigh, pose.RightFoot, side: 1);
        SolveLeg(Bone.LeftThigh, pose.LeftFoot, side: -1);
        Spin(Maths.Euler(0, pose.Spin, 0), pose.Pivot);
    }

    public Vector3 Position(Bone bone) => _positions[(int)bone];

    public Quaternion Rotation(Bone bone) => _rotations[(int)bone];

    /// <summary>
    /// Undoes the parent's rotation, which is the form the baked rotation tracks need; a bone
    /// without a parent keeps its own.
    /// </summary>
    public Quaternion LocalRotation(Bone bone) =>
        Skeleton.Parent(bone) is { } parent ? Quaternion.Inverse(Rotation(parent)) * Rotation(bone) : Rotation(bone);

    /// <summary>The centre of a ball that touches the body at a spot.</summary>
    public Vector3 BallOn(BodySpot spot) => Position(spot.Bone) + Rotation(spot.Bone).Rotate(spot.BallCentre);

    private void SolveArm(Bone clavicle, Vector3 hand, float shrug, int side)
    {
        // Relies on the order of the Bone enum: clavicle, upper arm, forearm, wrist.
        var (upperArm, wrist) = (clavicle + 1, clavicle + 3);
        var outward = new Vector3(side, 1, 1);

        // A shoulder rises with its arm, or the shirt would pinch at the armpit.
        Bend(clavicle, new(0, 0, side * (shrug + 36 * Maths.Fraction(-0.2f, 0.45f, hand.Y))));
        // The target hangs from the shoulder joint after the shrug but uses the chest's axes, so a
        // shrug carries the hand along without turning its offset.
        var chest = Rotation(Bone.Chest);
        var target = JointOf(upperArm) + chest.Rotate(hand * outward);
        var elbow = Vector3.Lerp(LowElbow, HighElbow, Maths.SmoothFraction(-0.35f, 0.15f, hand.Y));
        var isOnHip = 1 - Maths.SmoothFraction(0, 0.12f, Vector3.Distance(hand, Hands.OnHip));
        elbow = Vector3.Lerp(elbow, WideElbow, isOnHip);
        SolveLimb(upperArm, target, chest.Rotate(elbow * outward), bendsForward: false);
        ShareTwistWithElbow(upperArm);
        Bend(wrist, new(-8 - 20 * isOnHip, 0, side * (10 + 30 * isOnHip)));
    }

    private void CurlFingers(Bone fingers, float grip, int side)
    {
        var (fingertips, thumb) = (fingers + 1, fingers + 2);
        // At most one of the two is above zero. The fingers bend 14 degrees at rest, 80 in a fist
        // and -8 when stretched flat.
        var (fist, flat) = (MathF.Max(0, grip), MathF.Max(0, -grip));
        Bend(fingers, new(0, 0, -side * (14 + 66 * fist - 22 * flat)));
        Bend(fingertips, new(0, 0, -side * (20 + 75 * fist - 36 * flat)));
        Bend(thumb, new(14 * fist - 16 * flat, 0, -side * 30 * fist));
    }

    /// <summary>A shoulder that took all of a raised arm's twist would wring the sleeve thin.</summary>
    private void ShareTwistWithElbow(Bone upperArm)
    {
        // Both rotations point the bone the same way and differ only in twist, so blending them
        // leaves the elbow in place. The forearm's rotation is stored in character space and does
        // not change, so it takes up the other half.
        var (shoulder, bone) = (Rotation(upperArm - 1), Skeleton.LocalBindPosition(upperArm + 1));
        var untwisted = Maths.Between(shoulder.Rotate(bone), Rotation(upperArm).Rotate(bone)) * shoulder;
        Place(upperArm, Quaternion.Slerp(untwisted, Rotation(upperArm), 0.5f));
    }

    /// <summary>
    /// Ankle, knee direction and boot angles are in character space, not relative to the hips, so
    /// the feet stay put while the hips move above them.
    /// </summary>
    private void SolveLeg(Bone thigh, Foot foot, int side)
    {
        var (ankle, toe) = (thigh + 2, thigh + 3);
        var outward = new Vector3(side, 1, 1);
        SolveLimb(thigh, foot.Ankle * outward, foot.Knee * outward, bendsForward: true);
        Place(ankle, Maths.Euler(side > 0 ? foot.Angles : Pose.FlipAngles(foot.Angles)));

        // Toes that bear weight stay flat while the heel lifts.
        var weight = 1 - Maths.Fraction(0, ToeBendHeight, JointOf(toe).Y - Skeleton.BindPosition(toe).Y);
        // With the toe joint at its rest height, a pitch of 30 bends the toes back by 30 and they
        // lie flat; 5 cm higher they no longer bend. A negative pitch never bends them.
        Bend(toe, new(-Math.Clamp(foot.Angles.X, 0, 60) * weight, 0, 0));
    }

    /// <summary>Places two bones so that the second ends on the target, or as near as it reaches.</summary>
    private void SolveLimb(Bone upper, Vector3 target, Vector3 jointDirection, bool bendsForward)
    {
        var (upperBone, lowerBone) = (Skeleton.LocalBindPosition(upper + 1), Skeleton.LocalBindPosition(upper + 2));
        var (a, b) = (upperBone.Length(), lowerBone.Length());
        var root = JointOf(upper);
        var along = (target - root).Direction();
        // The lower limit also keeps the division by reach below away from zero.
        var reach = Math.Clamp(Vector3.Distance(root, target), 0.1f, (a + b) * LongestReach);
        // Only the part of the wanted direction at right angles to the limb's line can move the
        // joint.
        var aside = (jointDirection - along * Vector3.Dot(jointDirection, along)).Direction();

        // The law of cosines gives the joint's distance along the line. Bones of 0.4 and 0.3 with
        // a reach of 0.5 give 0.32 along and 0.24 aside.
        var toJoint = (a * a - b * b + reach * reach) / (2 * reach);
        var joint = along * toJoint + aside * MathF.Sqrt(MathF.Max(0, a * a - toJoint * toJoint));
        var hinge = Vector3.Cross(aside, along) * (bendsForward ? 1 : -1);
        Place(upper, Aim(upperBone, joint, hinge));
        Place(upper + 1, Aim(lowerBone, along * reach - joint, hinge));
    }

    /// <summary>The rotation that lays a bone along a direction, with its sideways axis on the joint's hinge.</summary>
    private static Quaternion Aim(Vector3 atRest, Vector3 direction, Vector3 hinge) =>
        Maths.Facing(Vector3.Cross(direction, hinge), -direction)
        * Quaternion.Inverse(Maths.Facing(Vector3.UnitZ, -atRest));

    private Vector3 JointOf(Bone bone)
    {
        var parent = Skeleton.Parent(bone) ?? bone;
        return Position(parent) + Rotation(parent).Rotate(Skeleton.LocalBindPosition(bone));
    }

    private void Bend(Bone bone, Vector3 angles) =>
        Place(bone, Rotation(Skeleton.Parent(bone) ?? bone) * Maths.Euler(angles));

    /// <summary>
    /// The position depends only on the parent, so placing a bone again changes its rotation
    /// without moving it.
    /// </summary>
    private void Place(Bone bone, Quaternion rotation) =>
        (_positions[(int)bone], _rotations[(int)bone]) = (JointOf(bone), rotation);

    /// <summary>
    /// Turns all bones rigidly, so local rotations below the hips are unaffected.
    /// </summary>
    private void Spin(Quaternion turn, Vector3 pivot)
    {
        for (var i = 0; i < _positions.Length; i++)
            (_positions[i], _rotations[i]) = (pivot + turn.Rotate(_positions[i] - pivot), turn * _rotations[i]);
    }
}
