/*
 * Builds one looping clip for each of four attributes from tables of timed key poses, and hands
 * them out by attribute. Each table derives most of its poses from a few base ones, so a change to
 * a base carries through. The pass movement also yields the point where ball and boot meet, so
 * that point follows the pose.
 */
using Corvale.Content.Stars;
using static Corvale.Content.Motion.Stances;

namespace Corvale.Content.Motion;

/// <summary>What a star does on each training machine.</summary>
internal static class Exercises
{
    private static readonly Dictionary<Attributes, AnimationClip> Clips = new()
    {
        [Attributes.Resistance] = Gaits.Run().Clip("Exercise Run"),
        [Attributes.Charisma] = PhotoShoot().Clip("Exercise Photo Shoot"),
        [Attributes.Style] = Dance().Clip("Exercise Dance"),
        [Attributes.Control] = Passes().Clip("Exercise Passes"),
    };

    /// <summary>The centre of the ball as the first pass, with the right foot, meets it.</summary>
    public static Vector3 PassContact { get; } = Passes().At(0).BallOn(BodySpot.BootInside);

    /// <summary>
    /// Throws KeyNotFoundException for an attribute without an entry above. Callers share one clip
    /// per attribute.
    /// </summary>
    public static AnimationClip For(Attributes attribute) => Clips[attribute];

    /// <summary>Hands on hips, a wave, a flex: each held for the cameras.</summary>
    private static Movement PhotoShoot()
    {
        var proud = Standing.WithHands(Hands.OnHip) with
        {
            Hips = new(0.06f, 0.94f, 0),
            Pelvis = new(0, 18, 5),
            Torso = new(-7, 6, -7),
            Head = new(-6, -22, 4),
        };
        // Mirroring comes first, so that the body leans the other way while the waving hand is
        // still the right one.
        var wave = proud.Mirrored.WithHands(Hands.OnHip, Hands.High) with { RightGrip = -1, Mouth = 0.8f };
        // Differs from the wave in the right hand alone, so alternating the two every 0.25 swings
        // just that arm.
        var waveIn = wave with { RightHand = new(0.06f, 0.42f, 0.12f) };
        var flex = Ready.WithHands(new(0.25f, 0.2f, 0.08f)).WithGrip(1).Raised(-0.04f) with
        {
            Torso = new(-8, 14, 0),
            Mouth = 1,
        };
        // Hands pass through guard at 1.1 and 2.5 on their way up; at 2.5 the right is already in
        // its flex.
        return new Movement
        {
            { 0, proud },
            { 0.9f, proud with { Head = new(-10, -12, 6) } },
            { 1.1f, proud.WithHands(Hands.OnHip, Hands.Guard) },
            { 1.3f, wave },
            { 1.55f, waveIn },
            { 1.8f, wave },
            { 2.05f, waveIn },
            { 2.3f, wave },
            { 2.5f, flex.WithHands(Hands.Guard, flex.RightHand) },
            { 2.7f, flex },
            { 3.6f, flex with { Torso = new(-8, -14, 0) } },
            { 3.85f, proud.WithHands(Hands.Out) },
        }.Cycle(4.1f);
    }

    /// <summary>A side step with a point at the ceiling, to either side in turn.</summary>
    private static Movement Dance()
    {
        var dip = Ready.WithHands(Hands.Tucked).WithGrip(1).Raised(-0.08f) with { Torso = new(10, 0, 0), Mouth = 0.5f };
        var point = Standing.WithHands(Hands.OnHip, new(0.3f, 0.39f, 0.1f)) with
        {
            Hips = new(-0.11f, 0.92f, 0),
            Pelvis = new(0, 12, -9),
            Torso = new(-5, 6, 12),
            Head = new(-14, 22, 0),
            RightFoot = Foot.Planted(0.36f, 0.05f).OnToes(40),
            RightGrip = -1,
            Mouth = 1,
        };
        // Used on the way out and back: the foot is lifted between its places instead of sliding
        // along the floor.
        var step = point.WithHands(Hands.Loose, Hands.Guard) with
        {
            RightFoot = Foot.At(0.24f, 0.24f, 0.04f, pitch: 30),
        };
        // One side is written out; LeftAndRight adds the other, so keys must stay below 0.6.
        return new Movement
        {
            { 0, dip },
            { 0.14f, step },
            { 0.3f, point },
            { 0.46f, step },
        }.LeftAndRight(0.6f);
    }

    /// <summary>Side-foot passes against the wall, with each foot in turn.</summary>
    private static Movement Passes()
    {
        var pass = Instep with { RightFoot = Foot.At(0.06f, 0.16f, 0.3f, yaw: 60).KneeTowards(0.8f, 0.2f, 0.7f) };
        // Contact must stay at time 0, where PassContact samples it. The mirrored wind-up at 0.82
        // readies the left foot for the pass that opens the other half at 1.
        return new Movement
        {
            { 0, pass },
            { 0.12f, pass with { RightFoot = Foot.At(0.05f, 0.26f, 0.42f, yaw: 55).KneeTowards(0.8f, 0.4f, 0.7f) } },
            { 0.42f, Ready },
            { 0.56f, Ready.Raised(-0.02f) },
            { 0.82f, WindUp.Mirrored },
        }.LeftAndRight(1);
    }
}
