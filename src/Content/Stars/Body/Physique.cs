/*
 * Holds the body measures of the two builds as contours, which Limbs wraps in skin at chosen
 * heights. Sections run from the top down, each giving a height, a half width, the z of front and
 * back, and an x for the centre. Heights must fall strictly within a contour, because Contour.At
 * divides by the gap between neighbours. Arm sections get their x from the skeleton through OnArm
 * and ArmX, so building either physique reads the bind pose.
 */
namespace Corvale.Content.Stars;

/// <summary>The measures of one build. Limbs are those of the right side.</summary>
public sealed record Physique(
    Contour Neck,
    Contour Torso,
    Contour Shorts,
    Contour Leg,
    Contour Arm,
    float Shoulder,
    float Hand,
    float ShortsHem
)
{
    /// <summary>
    /// The x that the leg is centred on; the calf sections stand 0.002 further out.
    /// </summary>
    private const float LegX = 0.095f;

    /// <summary>
    /// Neighbouring contours overlap in height so that no gap shows: the shorts begin at 1.02,
    /// inside the torso, which goes on down to 0.955 and is wider there, and the leg begins at
    /// 0.76, well above the hem. The x of the shorts moves from 0 at the waist to 0.105 at the hem,
    /// as one contour passes from the whole waist to the right leg. ShortsHem repeats the height of
    /// the last shorts section and has to change with it, since Limbs.Legs starts its skin 0.02
    /// above it.
    /// </summary>
    public static Physique Male { get; } =
        new(
            Neck: new(
                new(1.58f, 0.05f, 0.045f, -0.066f),
                new(1.51f, 0.047f, 0.04f, -0.06f),
                new(1.475f, 0.051f, 0.039f, -0.065f),
                new(1.45f, 0.066f, 0.048f, -0.07f),
                new(1.42f, 0.075f, 0.066f, -0.07f)
            ),
            Torso: new(
                new(1.472f, 0.052f, 0.03f, -0.068f),
                new(1.452f, 0.09f, 0.048f, -0.078f),
                new(1.42f, 0.135f, 0.076f, -0.09f),
                new(1.375f, 0.16f, 0.1f, -0.1f),
                new(1.32f, 0.166f, 0.113f, -0.103f),
                new(1.24f, 0.158f, 0.111f, -0.096f),
                new(1.15f, 0.143f, 0.101f, -0.083f),
                new(1.07f, 0.14f, 0.099f, -0.083f),
                new(1, 0.151f, 0.103f, -0.097f),
                new(0.955f, 0.163f, 0.107f, -0.109f)
            )
            {
                Squareness = 0.25f,
            },
            Shorts: new(
                new(1.02f, 0.125f, 0.08f, -0.07f),
                new(0.96f, 0.15f, 0.096f, -0.099f, 0.004f),
                new(0.89f, 0.153f, 0.104f, -0.116f, 0.024f),
                new(0.82f, 0.118f, 0.103f, -0.108f, 0.072f),
                new(0.75f, 0.098f, 0.1f, -0.096f, 0.1f),
                new(0.665f, 0.095f, 0.099f, -0.092f, 0.105f)
            ),
            Leg: new(
                new(0.76f, 0.076f, 0.084f, -0.076f, LegX),
                new(0.67f, 0.072f, 0.081f, -0.069f, LegX),
                new(0.59f, 0.063f, 0.069f, -0.058f, LegX),
                new(0.54f, 0.055f, 0.06f, -0.05f, LegX),
                new(0.5f, 0.053f, 0.06f, -0.047f, LegX),
                new(0.455f, 0.05f, 0.049f, -0.053f, LegX),
                new(0.38f, 0.06f, 0.049f, -0.079f, LegX + 0.002f),
                new(0.31f, 0.057f, 0.047f, -0.073f, LegX + 0.002f),
                new(0.22f, 0.041f, 0.039f, -0.048f, LegX),
                new(0.14f, 0.031f, 0.033f, -0.036f, LegX),
                new(0.07f, 0.032f, 0.04f, -0.04f, LegX)
            ),
            Arm: new(
                OnArm(1.3f, 0.046f, 0.05f),
                OnArm(1.23f, 0.045f, 0.05f),
                OnArm(1.17f, 0.039f, 0.042f),
                OnArm(1.13f, 0.037f, 0.038f),
                OnArm(1.07f, 0.043f, 0.045f),
                OnArm(1, 0.036f, 0.039f),
                OnArm(0.92f, 0.024f, 0.03f),
                OnArm(0.885f, 0.02f, 0.028f)
            ),
            Shoulder: 0.057f,
            Hand: 1.12f,
            ShortsHem: 0.665f
        );

    /// <summary>
    /// Keeps the same overlaps as Male, with the hem at 0.725 and the leg starting at 0.8 to stay
    /// above it. The upper three arm sections are marked slight, which moves them inwards; from
    /// 1.13 down the inset has run out, so the forearm follows the bones in both builds.
    /// </summary>
    public static Physique Female { get; } =
        new(
            Neck: new(
                new(1.58f, 0.042f, 0.038f, -0.058f),
                new(1.51f, 0.038f, 0.031f, -0.052f),
                new(1.475f, 0.042f, 0.031f, -0.057f),
                new(1.45f, 0.058f, 0.042f, -0.064f),
                new(1.42f, 0.07f, 0.06f, -0.065f)
            ),
            Torso: new(
                new(1.466f, 0.045f, 0.026f, -0.061f),
                new(1.446f, 0.082f, 0.042f, -0.07f),
                new(1.415f, 0.127f, 0.066f, -0.08f),
                new(1.37f, 0.146f, 0.092f, -0.087f),
                new(1.3f, 0.146f, 0.121f, -0.088f),
                new(1.245f, 0.137f, 0.114f, -0.082f),
                new(1.18f, 0.122f, 0.092f, -0.071f),
                new(1.11f, 0.118f, 0.086f, -0.069f),
                new(1.03f, 0.139f, 0.094f, -0.088f),
                new(0.955f, 0.165f, 0.102f, -0.113f)
            )
            {
                Squareness = 0.22f,
            },
            Shorts: new(
                new(1.02f, 0.12f, 0.072f, -0.07f),
                new(0.96f, 0.151f, 0.09f, -0.102f, 0.004f),
                new(0.89f, 0.155f, 0.097f, -0.119f, 0.026f),
                new(0.82f, 0.114f, 0.097f, -0.107f, 0.076f),
                new(0.77f, 0.097f, 0.096f, -0.095f, 0.097f),
                new(0.725f, 0.092f, 0.095f, -0.09f, 0.103f)
            ),
            Leg: new(
                new(0.8f, 0.078f, 0.083f, -0.078f, LegX),
                new(0.69f, 0.072f, 0.079f, -0.069f, LegX),
                new(0.59f, 0.059f, 0.067f, -0.054f, LegX),
                new(0.54f, 0.051f, 0.056f, -0.047f, LegX),
                new(0.5f, 0.048f, 0.054f, -0.044f, LegX),
                new(0.455f, 0.046f, 0.045f, -0.049f, LegX),
                new(0.38f, 0.054f, 0.045f, -0.071f, LegX + 0.002f),
                new(0.31f, 0.051f, 0.043f, -0.065f, LegX + 0.002f),
                new(0.22f, 0.034f, 0.034f, -0.04f, LegX),
                new(0.14f, 0.028f, 0.03f, -0.033f, LegX),
                new(0.07f, 0.03f, 0.038f, -0.038f, LegX)
            ),
            Arm: new(
                OnArm(1.32f, 0.039f, 0.042f, slight: true),
                OnArm(1.23f, 0.038f, 0.042f, slight: true),
                OnArm(1.17f, 0.034f, 0.036f, slight: true),
                OnArm(1.13f, 0.031f, 0.033f),
                OnArm(1.07f, 0.034f, 0.036f),
                OnArm(1, 0.028f, 0.031f),
                OnArm(0.92f, 0.019f, 0.024f),
                OnArm(0.885f, 0.018f, 0.025f)
            ),
            Shoulder: 0.048f,
            Hand: 0.98f,
            ShortsHem: 0.725f
        );

    /// <summary>
    /// Any value other than Female gets the male build.
    /// </summary>
    public static Physique Of(GenderType gender) => gender == GenderType.Female ? Female : Male;

    /// <summary>The x of the right arm's bones at a height.</summary>
    public static float ArmX(float y)
    {
        // A straight line from shoulder to wrist, 0 at the shoulder's height and 1 at the wrist's.
        // It is not clamped, so a height beyond either joint continues the same line. The elbow
        // plays no part.
        var (shoulder, wrist) = (Skeleton.BindPosition(Bone.RightUpperArm), Skeleton.BindPosition(Bone.RightHand));
        return float.Lerp(shoulder.X, wrist.X, (shoulder.Y - y) / (shoulder.Y - wrist.Y));
    }

    /// <summary>How far inside its bones a slighter build carries the arm at a height.</summary>
    public float Narrowing(float y) => this == Female ? Inset(y) : 0;

    /// <summary>
    /// Nothing at 1.13 and 0.016 at 1.39. OnArm and Narrowing both use it, so anything placed by
    /// Narrowing stays in step with the slight arm sections.
    /// </summary>
    private static float Inset(float y) => 0.016f * Maths.Fraction(1.13f, 1.39f, y);

    /// <summary>
    /// The front and back are the same distance from z 0, so the arm is centred there: a half depth
    /// of 0.05 gives 0.05 and -0.05. The inset is subtracted because the right side has positive x.
    /// </summary>
    private static Contour.Section OnArm(float y, float halfWidth, float halfDepth, bool slight = false) =>
        new(y, halfWidth, halfDepth, -halfDepth, ArmX(y) - (slight ? Inset(y) : 0));
}
