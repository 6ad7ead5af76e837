/*
 * Wrist offsets in the chest's axes, shared by stances and moves; they are written for the right
 * arm, and SolvedPose negates x for the left.
 */
namespace Corvale.Content.Motion;

/// <summary>Places for a wrist: outward, up and forward of its shoulder.</summary>
internal static class Hands
{
    public static readonly Vector3 Hanging = new(0.085f, -0.47f, 0.08f);
    public static readonly Vector3 Loose = new(0.17f, -0.38f, 0.17f);
    public static readonly Vector3 Out = new(0.35f, -0.25f, 0.14f);
    public static readonly Vector3 Wide = new(0.45f, -0.07f, 0.11f);
    public static readonly Vector3 Fore = new(0.17f, -0.22f, 0.32f);
    public static readonly Vector3 Aft = new(0.25f, -0.37f, -0.14f);
    public static readonly Vector3 Guard = new(0.25f, -0.06f, 0.24f);
    public static readonly Vector3 High = new(0.25f, 0.42f, 0.08f);
    public static readonly Vector3 Tucked = new(0.02f, -0.16f, 0.2f);
    /// <summary>
    /// SolvedPose also measures how far a wrist is from this point, and within 0.12 m swings the
    /// elbow wide and bends the wrist further.
    /// </summary>
    public static readonly Vector3 OnHip = new(0.045f, -0.33f, 0.02f);
    public static readonly Vector3 OnHead = new(0.01f, 0.23f, -0.02f);
}
