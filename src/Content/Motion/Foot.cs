using Corvale.Content.Stars;

namespace Corvale.Content.Motion;

/// <summary>Where an ankle is, how its boot is turned (a positive pitch points the toes down), and where the knee points.</summary>
public readonly record struct Foot(Vector3 Ankle, Vector3 Angles, Vector3 Knee)
{
    private static readonly Vector3 AnkleToToe = Skeleton.LocalBindPosition(Bone.RightToe);

    /// <summary>Flat on the ground, toes a little outward.</summary>
    public static Foot Planted(float x = 0.13f, float z = 0) => At(x, BodySpot.SoleDepth, z);

    public static Foot At(float x, float y, float z, float pitch = 0, float yaw = 9, float roll = 0) =>
        new(new(x, y, z), new(pitch, yaw, roll), new(0.18f, 0.35f, 1));

    /// <summary>Where the ball of the foot is.</summary>
    public Vector3 Toe => Ankle + Maths.Euler(Angles).Rotate(AnkleToToe);

    /// <summary>The heel lifted while the toes stay where they are.</summary>
    public Foot OnToes(float pitch)
    {
        var tipped = this with { Angles = Angles with { X = pitch } };
        return tipped with { Ankle = Ankle + Toe - tipped.Toe };
    }

    public Foot KneeTowards(float x, float y, float z) => this with { Knee = new(x, y, z) };

    public Foot Raised(float metres) => this with { Ankle = Ankle + new Vector3(0, metres, 0) };
}
