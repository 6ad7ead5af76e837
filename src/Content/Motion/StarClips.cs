/*
 * Builds the clips a star plays outside the tricks by keying poses from Stances against seconds in
 * a Movement and turning each Movement into an AnimationClip. The private methods run once, when
 * the static properties are initialised, and callers then share the finished clips. The kick-offs
 * also give Clip the path of the ball, and its times are matched by hand to the keys of the right
 * foot. Blinking is made straight from rotation tracks, so it has no Movement behind it. Static
 * initialisers run from top to bottom, so a field that a builder reads must stay above the
 * property that calls it.
 */
using Corvale.Content.Stars;
using static Corvale.Content.Motion.Stances;

namespace Corvale.Content.Motion;

/// <summary>What a star does around the tricks: standing, starting, missing, cheering and getting about.</summary>
public static class StarClips
{
    /// <summary>
    /// Both kick-offs use this for the last key of the body and for the last rise of the ball, so
    /// the two end together.
    /// </summary>
    private const float KickoffLength = 0.8f;

    /// <summary>The centre of the ball as it lies on the grass before a kick-off.</summary>
    public static readonly Vector3 BallSpot = new(0.24f, BodySpot.BallRadius, 0.44f);

    /// <summary>The metres a second at which <see cref="Walk"/> does not slide.</summary>
    public const float WalkSpeed = 1.5f;

    /// <summary>The metres a second at which the ground passes under a star who runs on the spot.</summary>
    public const float RunSpeed = 2.8f;

    /// <summary>
    /// A Movement's keys hold only poses and times, and the name given here is what tells the clips
    /// apart.
    /// </summary>
    public static AnimationClip Idle { get; } = Breathing().Clip("Idle");

    public static AnimationClip Waiting { get; } = Bouncing().Clip("Waiting");

    /// <summary>
    /// It starts from Ready, where a plain trick ends, and finishes in AtEase, where Idle begins,
    /// so it bridges the two without a jump.
    /// </summary>
    public static AnimationClip Stumble { get; } = Dismay().Clip("Stumble");

    public static AnimationClip Walk { get; } = Gaits.Walk().Clip("Walk");

    /// <summary>
    /// The first blink starts at 1.11 s and the last ends at 4.54 s, so the lids are open at both
    /// ends of the 6.5 s and the loop shows no seam.
    /// </summary>
    public static AnimationClip Facial { get; } = new("Facial", 6.5f, Blinks) { Loops = true };

    /// <summary>
    /// Both builders read BallSpot. Were that field declared below this property, they would see a
    /// zero vector and the ball would start at the origin.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Kickoffs { get; } = [SoleRoll(), ToeScoop()];

    public static IReadOnlyList<AnimationClip> Celebrations { get; } =
    [Leap().Clip("Celebration Leap"), FistPump().Clip("Celebration Fist Pump")];

    /// <summary>All but the exercises.</summary>
    public static IEnumerable<AnimationClip> All => [Idle, Waiting, Stumble, Walk, .. Kickoffs, .. Celebrations];

    /// <summary>The weight over the right leg, the other at ease.</summary>
    private static Pose AtEase =>
        Standing.WithHands(Hands.Hanging, Hands.OnHip) with
        {
            Hips = new(0.06f, 0.94f, 0.015f),
            Pelvis = new(0, -9, 6),
            Torso = new(-3, 5, -9),
            Head = new(0, 3, 4),
        };

    /// <summary>The exercise on the machine that trains an attribute.</summary>
    public static AnimationClip Exercise(Attributes attribute) => Exercises.For(attribute);

    /// <summary>Two breaths on one leg, then a loosening of the shoulders on the way over to the other.</summary>
    private static Movement Breathing()
    {
        // A breath is only three degrees of backward lean in the torso and a slight shrug. The
        // hips and feet stay as in AtEase, so the star does not shift while breathing.
        var inhaled = AtEase with { Torso = new(-6, 3, -8), LeftShrug = 3, RightShrug = 3 };
        var loosening = Standing.WithHands(Hands.Loose with { Z = 0.1f }) with
        {
            LeftShrug = 9,
            RightShrug = 9,
            Head = new(0, 0, -6),
        };
        // Only one side is keyed, and LeftAndRight supplies the other from 5.4 s. The last key
        // must stay below that figure: 4.7 s leaves 0.7 s for the weight to cross over.
        return new Movement
        {
            { 0, AtEase },
            { 1.1f, inhaled },
            { 2.2f, AtEase.Raised(-0.005f) },
            { 3.2f, inhaled with { Head = new(-3, -14, 2) } },
            { 4.1f, AtEase },
            { 4.7f, loosening },
        }.LeftAndRight(5.4f);
    }

    private static Movement Bouncing()
    {
        // The hips rise two centimetres above Ready, from 0.915 to 0.935, and the heels lift with
        // them. The small sideways shift changes sides when LeftAndRight mirrors it.
        var up = Ready.WithFeet(Planted.OnToes(9)).WithHands(Hands.Loose with { X = 0.21f }) with
        {
            Hips = new(0.012f, 0.935f, 0),
        };
        // The top of the bounce lies at half of the 0.48 s, so rising and sinking take equally
        // long.
        return new Movement { { 0, Ready }, { 0.24f, up } }.LeftAndRight(0.48f);
    }

    private static Movement Dismay()
    {
        // The lunge starts from WindUp to keep the weight on the left foot while the right reaches
        // forward for a ball that it misses.
        var lunge = WindUp.WithHands(Hands.Wide, Hands.Aft).WithGrip(-1) with
        {
            Pelvis = new(14, -10, 6),
            Torso = new(14, 8, 6),
            RightFoot = Foot.At(0.24f, 0.22f, 0.36f, pitch: 15),
        };
        var despair = Standing.WithHands(Hands.OnHead) with { Torso = new(10, 0, 0), Head = new(26, 0, 0) };
        var slump = Standing.WithHands(Hands.OnHip) with { Torso = new(12, 0, 0), Head = new(28, 16, 0) };
        // The keys at 0.36 s and 1 s put the hands in Guard on the way to the head and again on
        // the way down to the hips. Without them the arms would blend directly between those
        // far-apart positions.
        return new()
        {
            { 0, Ready },
            { 0.18f, lunge },
            { 0.36f, despair.WithHands(Hands.Guard).Raised(-0.06f) },
            { 0.54f, despair },
            { 0.82f, despair with { Torso = new(14, -12, 0), Head = new(28, -14, 0) } },
            { 1, slump.WithHands(Hands.Guard) },
            { 1.2f, slump },
            { 1.38f, slump with { Head = new(26, -16, 0) } },
            { 1.6f, AtEase },
        };
    }

    /// <summary>The sole drags the ball back, and the toes slip under it as it spins.</summary>
    private static AnimationClip SoleRoll()
    {
        // Each key below changes only the right foot, so the trunk and arms hold one shape while
        // the sole works.
        var over = Instep with { Pelvis = new(2, -6, 4) };
        // The foot is over the ball at 0.3 s, drags back from z 0.38 to 0.06 by 0.47 s, then drops
        // to 0.105 so that the toes are low when the ball arrives. Shift a key here and the ball's
        // times below must shift too.
        var body = new Movement
        {
            { 0, AtEase },
            { 0.14f, over with { RightFoot = Foot.At(0.19f, 0.33f, 0.14f, pitch: 5) } },
            { 0.3f, over with { RightFoot = Foot.At(0.23f, 0.3f, 0.38f, pitch: -10) } },
            { 0.41f, over with { RightFoot = Foot.At(0.19f, 0.31f, 0.27f, pitch: 5) } },
            { 0.47f, over with { RightFoot = Foot.At(0.17f, 0.26f, 0.06f, pitch: 12) } },
            { 0.54f, over.Raised(-0.03f) with { RightFoot = Foot.At(0.16f, 0.105f, 0.06f, pitch: 4) } },
            { 0.61f, over.Raised(-0.03f) with { RightFoot = Foot.At(0.15f, 0.11f, 0.2f) } },
            { KickoffLength, Instep with { RightFoot = Foot.At(0.11f, 0.4f, 0.52f, pitch: -8) } },
        };
        // The ball lies still until the sole is on it at 0.3 s, then travels from z 0.44 to 0.33
        // by 0.53 s. That is just before the foot's low key at 0.54 s, and the foot moves forward
        // under it from there.
        var ball = BallPlay.Lying(0.3f, BallSpot).Slide(0.53f, BallSpot with { X = 0.17f, Z = 0.33f });
        return body.Clip(
            "Kickoff Sole Roll",
            ball.Roll(0.61f, BodySpot.Instep).Roll(0.75f, BodySpot.Instep).Rise(KickoffLength, 0.15f)
        );
    }

    /// <summary>A deep knee, a toe jabbed under the ball, and a long lift.</summary>
    private static AnimationClip ToeScoop()
    {
        // The hips drop eight centimetres below Instep so that the leg can reach the grass with a
        // bent knee.
        var low = Instep.WithHands(Hands.Fore, Hands.Aft).Raised(-0.08f) with { Pelvis = new(10, -6, 3) };
        // Between 0.42 s and 0.52 s the foot slides forward at a constant height of 0.11, from z
        // 0.16 to 0.31, towards the ball at 0.44. The lift comes only after that.
        var body = new Movement
        {
            { 0, AtEase },
            { 0.24f, WindUp with { RightFoot = Foot.At(0.17f, 0.28f, -0.24f, pitch: 55) } },
            { 0.42f, low with { RightFoot = Foot.At(0.22f, 0.11f, 0.16f, pitch: 6) } },
            { 0.52f, low with { RightFoot = Foot.At(0.22f, 0.11f, 0.31f, pitch: -4) } },
            {
                KickoffLength,
                Instep.WithHands(Hands.Wide) with
                {
                    RightFoot = Foot.At(0.11f, 0.46f, 0.54f, pitch: -12),
                }
            },
        };
        // The ball rests until 0.42 s, when the jab begins, and is on the instep by 0.52 s, when
        // the jab ends.
        var ball = BallPlay.Lying(0.42f, BallSpot).Roll(0.52f, BodySpot.Instep).Roll(0.74f, BodySpot.Instep);
        return body.Clip("Kickoff Toe Scoop", ball.Rise(KickoffLength, 0.15f));
    }

    private static Movement Leap()
    {
        var cheer = Standing.WithHands(Hands.High).WithGrip(1) with
        {
            Torso = new(-9, 0, 0),
            Head = new(-12, 0, 0),
            Mouth = 1,
        };
        // The hips go from a crouch to 0.4 above standing at 0.54 s and back into a crouch at 0.88
        // s, with tiptoe keys on either side for take-off and landing. The landing pose comes from
        // Crouch and not from cheer, so it has to open the mouth again.
        return new()
        {
            { 0, AtEase },
            { 0.22f, Crouch },
            { 0.34f, cheer.WithHands(Hands.Guard).WithFeet(Planted.OnToes(40)).Raised(0.07f) },
            { 0.54f, cheer.WithFeet(Foot.At(0.2f, 0.66f, -0.26f, pitch: 80)).Raised(0.4f) },
            { 0.74f, cheer.WithFeet(Planted.OnToes(35)).Raised(0.05f) },
            { 0.88f, Crouch.WithHands(Hands.Guard) with { Mouth = 1 } },
            { 1.12f, cheer with { Torso = new(-9, 10, 4) } },
            { 1.38f, cheer with { Torso = new(-9, -10, -4) } },
            { 1.58f, AtEase.WithHands(Hands.Guard) },
            { 1.8f, AtEase },
        };
    }

    private static Movement FistPump()
    {
        var raised = AtEase.WithHands(Hands.OnHip, Hands.High with { X = 0.14f }) with
        {
            Torso = new(-7, -8, 6),
            Head = new(-10, 8, 0),
            RightGrip = 1,
            Mouth = 1,
        };
        // Knee lifts the right leg, so its mirror image lifts the left and stands on the right,
        // where AtEase already has the weight. Mirroring comes before WithHands; the other way
        // round, the pumping fist would change sides.
        var pumped = Knee.Mirrored.WithHands(Hands.Aft, new(0.14f, -0.1f, 0.28f)).WithGrip(1) with
        {
            Torso = new(20, -18, 0),
            Mouth = 1,
        };
        return new()
        {
            { 0, AtEase },
            { 0.16f, AtEase.WithHands(Hands.Hanging, Hands.Guard) },
            { 0.32f, raised },
            { 0.52f, pumped },
            { 0.78f, raised },
            { 1, pumped },
            { 1.25f, raised },
            { 1.5f, AtEase.WithHands(Hands.Hanging, Hands.Guard) },
            { 1.8f, AtEase },
        };
    }

    /// <summary>
    /// One function drives both eyelids, so they cannot drift apart.
    /// </summary>
    private static IEnumerable<Track> Blinks()
    {
        // Unevenly spaced, with one double blink: a regular one looks mechanical.
        float[] moments = [1.2f, 4.1f, 4.45f];
        // Seconds from open to shut, so a whole blink lasts 0.18 s. Moments must lie further apart
        // than that, as 4.1 and 4.45 do, or their shares would add up to more than one and turn
        // the lids too far.
        const float halfBlink = 0.09f;
        return
        [
            Track.Rotation(Skeleton.Path(Bone.LeftEyelid), Lid),
            Track.Rotation(Skeleton.Path(Bone.RightEyelid), Lid),
        ];

        Quaternion Lid(float time)
        {
            // The edges run from halfBlink down to 0, so the share grows as the moment nears: at
            // 1.2 s it is 1 and the lid is shut, and at 1.29 s it is back to 0.
            var shut = 0f;
            foreach (var moment in moments)
                shut += Maths.SmoothFraction(halfBlink, 0, MathF.Abs(time - moment));
            return Maths.Euler(shut * Skeleton.BlinkAngle, 0, 0);
        }
    }
}
