using System.Runtime.InteropServices;

namespace Corvale.Content.Motion;

/// <summary>
/// A star's posture, said the way a coach would: where the hips, feet and hands are. Angles are pitch (forward),
/// yaw (to the right) and roll (the right side up). Limbs are all written as if they were on the right, so x is
/// outward on either side.
/// </summary>
/// <remarks>Every member is a run of floats, which lets <see cref="Movement"/> blend a pose number by number.</remarks>
[StructLayout(LayoutKind.Sequential)]
public record struct Pose
{
    /// <summary>Measured from the ground between the feet.</summary>
    public Vector3 Hips;

    public Vector3 Pelvis;

    /// <summary>The bend of the back, on top of the pelvis.</summary>
    public Vector3 Torso;

    public Vector3 Head;
    public Foot LeftFoot;
    public Foot RightFoot;

    /// <summary>The wrist, measured from the shoulder in the chest's own axes.</summary>
    public Vector3 LeftHand;

    /// <inheritdoc cref="LeftHand"/>
    public Vector3 RightHand;

    /// <summary>From -1, stretched flat, through 0, relaxed, to 1, a fist.</summary>
    public float LeftGrip;

    /// <inheritdoc cref="LeftGrip"/>
    public float RightGrip;

    public float LeftShrug;
    public float RightShrug;

    /// <summary>A turn of the whole body about the vertical through <see cref="Pivot"/>.</summary>
    public float Spin;

    public Vector3 Pivot;

    /// <summary>From 0, shut, to 1, cheering.</summary>
    public float Mouth;

    public readonly Pose Mirrored =>
        this with
        {
            Hips = Flip(Hips),
            Pelvis = FlipAngles(Pelvis),
            Torso = FlipAngles(Torso),
            Head = FlipAngles(Head),
            LeftFoot = RightFoot,
            RightFoot = LeftFoot,
            LeftHand = RightHand,
            RightHand = LeftHand,
            LeftGrip = RightGrip,
            RightGrip = LeftGrip,
            LeftShrug = RightShrug,
            RightShrug = LeftShrug,
            Spin = -Spin,
            Pivot = Flip(Pivot),
        };

    public static Vector3 Flip(Vector3 point) => point with { X = -point.X };

    public static Vector3 FlipAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    public readonly Pose WithHands(Vector3 both) => WithHands(both, both);

    public readonly Pose WithHands(Vector3 left, Vector3 right) => this with { LeftHand = left, RightHand = right };

    public readonly Pose WithGrip(float both) => this with { LeftGrip = both, RightGrip = both };

    public readonly Pose WithFeet(Foot both) => this with { LeftFoot = both, RightFoot = both };

    /// <summary>The hips higher or lower over the same feet.</summary>
    public readonly Pose Raised(float metres) => this with { Hips = Hips + new Vector3(0, metres, 0) };
}
