/*
 * Builds the looping walk and run from key poses of a single step, the one in which the right foot
 * bears the weight. LeftAndRight appends the mirror image and closes the loop, so a loop lasts
 * twice the half length given. Foot positions and key times belong together: distance over time is
 * the ground speed, so changing one alone makes the feet skate.
 */
using static Corvale.Content.Motion.Stances;

namespace Corvale.Content.Motion;

/// <summary>Strides on the spot. A foot on the ground slides back evenly, at the pace of the ground beneath it.</summary>
internal static class Gaits
{
    /// <summary>About 1.5 metres a second.</summary>
    public static Movement Walk()
    {
        var heelStrike = Standing.WithHands(new(0.06f, -0.41f, 0.22f), new(0.09f, -0.46f, -0.13f)) with
        {
            Hips = new(0, 0.905f, 0),
            Pelvis = new(3, -7, 0),
            Torso = new(0, 13, 0),
            Head = new(-2, -6, 0),
            RightFoot = Foot.At(0.09f, 0.105f, 0.33f, pitch: -16),
            LeftFoot = Foot.Planted(0.09f, -0.36f).OnToes(30),
        };
        var passing = Standing with
        {
            Hips = new(0.02f, 0.952f, 0),
            Pelvis = new(3, 0, 3),
            Torso = new(0, 0, -3),
            RightFoot = Foot.Planted(0.09f, -0.01f),
            LeftFoot = Foot.At(0.1f, 0.21f, -0.06f, pitch: 26),
        };
        // The mirrored heel strike at 0.46 has the right foot at z -0.36, so after passing it
        // slides 0.35 m in 0.23 s, about 1.5 m/s.
        return new Movement { { 0, heelStrike }, { 0.23f, passing } }.LeftAndRight(0.46f);
    }

    /// <summary>At <see cref="StarClips.RunSpeed"/>.</summary>
    public static Movement Run()
    {
        var (forward, back) = (new Vector3(0, -0.12f, 0.29f), new Vector3(0.08f, -0.33f, -0.09f));
        var landing = Ready.WithHands(forward, back).WithGrip(0.9f) with
        {
            Hips = new(0, 0.925f, 0),
            Pelvis = new(10, -7, 0),
            Torso = new(2, 16, 0),
            Head = new(-9, -9, 0),
            RightFoot = Foot.Planted(0.08f, 0.2f),
            LeftFoot = Foot.At(0.1f, 0.46f, -0.48f, pitch: 95).KneeTowards(0, -0.5f, 1),
            Mouth = 0.5f,
        };
        var loaded = landing.WithHands(Vector3.Lerp(forward, back, 0.5f)) with
        {
            Hips = new(0.015f, 0.885f, 0),
            Pelvis = new(11, 0, 3),
            Torso = new(3, 0, -3),
            Head = new(-9, 0, 0),
            RightFoot = Foot.Planted(0.08f, -0.08f),
            LeftFoot = Foot.At(0.1f, 0.47f, -0.16f, pitch: 70),
        };
        // Mirroring gives the trunk and arms their next-landing values early, so until 0.33 only
        // the hips and feet still move.
        var push = landing.Mirrored.Raised(0.025f) with
        {
            RightFoot = Foot.Planted(0.08f, -0.4f).OnToes(48),
            LeftFoot = Foot.At(0.1f, 0.38f, 0.26f, pitch: 15),
        };
        // The right foot slides 0.28 m by 0.1 s and 0.32 m more by 0.21 s, a steady 2.8 to 2.9
        // m/s.
        return new Movement
        {
            { 0, landing },
            { 0.1f, loaded },
            { 0.21f, push },
        }.LeftAndRight(0.33f);
    }
}
