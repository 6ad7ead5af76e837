/*
 * Samples the animations sixty times a second and looks for what would look wrong on screen: a
 * ball inside the body, a standing foot that slides, a joint that snaps round. The body is reduced
 * to the rods in Rods, whose ends are read from the pose at each sampled time. Frames gives the
 * times and Distance measures from the ball to a rod. Two of the tests gather their findings
 * first, so that a failure lists them together.
 */
using Corvale.Content.Motion;
using Corvale.Content.Stars;

namespace Corvale.Tests;

public class TrickMoveTests
{
    /// <summary>The body as rods between joints, a little thinner than it is drawn.</summary>
    private static readonly (Bone From, Bone To, float Radius)[] Rods =
    [
        (Bone.Hips, Bone.Chest, 0.1f),
        (Bone.Chest, Bone.Neck, 0.06f),
        (Bone.LeftEyelid, Bone.RightEyelid, 0.06f),
        .. BothSides(Bone.RightUpperArm, 0.035f),
        .. BothSides(Bone.RightForearm, 0.03f),
        .. BothSides(Bone.RightThigh, 0.055f),
        .. BothSides(Bone.RightShin, 0.035f),
        .. BothSides(Bone.RightFoot, 0.02f),
    ];

    [Fact]
    public void The_ball_never_passes_through_the_body()
    {
        // A move that carries the ball is checked through the whole stretch of its special part,
        // another just at the strike. The depth is the two radii together less the distance from
        // the ball's centre to the rod's axis, and up to 1.5 cm is let pass as touching.
        var collisions =
            from move in TrickMoves.All
            from time in move.CarriesBall ? Frames(TrickMove.SpecialTouch, TrickMove.SpecialEnd) : [TrickMove.Strike]
            let pose = move.Body.At(time)
            from rod in Rods
            let distance = Distance(move.Ball.At(time, move.Body), pose.Position(rod.From), pose.Position(rod.To))
            let depth = BodySpot.BallRadius + rod.Radius - distance
            where depth > 0.015f
            select $"{move.Name} at {time:0.00} s: {depth:0.00} m into {rod.From}";

        Assert.False(collisions.Any(), string.Join(Environment.NewLine, collisions));
    }

    [Fact]
    public void A_plain_trick_keeps_one_foot_planted()
    {
        foreach (var move in TrickMoves.All.Where(move => !move.CarriesBall))
        {
            // The farthest that a toe gets from where it stood at time 0, not the length of its
            // path.
            float Drift(Bone toe) =>
                Frames(0, TrickMove.PlainEnd)
                    .Max(time => Vector3.Distance(move.Body.At(time).Position(toe), move.Body.At(0).Position(toe)));

            // Either foot may be the standing one, so the one that moves less is judged.
            var drift = Math.Min(Drift(Bone.LeftToe), Drift(Bone.RightToe));
            Assert.True(drift < 0.02f, $"The standing foot of {move.Name} moves by {drift} m.");
        }
    }

    [Fact]
    public void No_joint_flips_between_two_frames()
    {
        // Some entries may be null, and OfType drops them below.
        AnimationClip?[] clips =
        [
            .. TrickMoves.All.SelectMany(move => new[] { move.Initial, move.Final, move.Loop }),
            .. StarClips.Kickoffs,
            .. StarClips.Celebrations,
            .. Enum.GetValues<Attributes>().Select(StarClips.Exercise),
            StarClips.Idle,
            StarClips.Waiting,
            StarClips.Stumble,
            StarClips.Walk,
        ];
        // A rotation and its negative are the same turn, hence the absolute value of the dot
        // product. Half the angle is its arc cosine, so 45 degrees is a dot of about 0.924.
        // Rounding can take the dot just above 1, where the arc cosine is not a number, hence the
        // Min.
        var flips =
            from clip in clips.OfType<AnimationClip>()
            from track in clip.Tracks
            where track.Kind == TrackKind.Rotation
            from time in Frames(0, clip.Length)
            let alignment = MathF.Abs(Vector4.Dot(track.Sample(time), track.Sample(time + 1 / 60f)))
            let degrees = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, alignment)))
            where degrees > 45
            select $"{clip.Name} at {time:0.00} s: {track.Path.Split('/')[^1]} turns {degrees:0} degrees";

        Assert.False(flips.Any(), string.Join(Environment.NewLine, flips));
    }

    /// <summary>
    /// Relies on the order of Bone: the joint at the far end of a rod must come right after the one
    /// at its start, on both sides of the body.
    /// </summary>
    private static (Bone, Bone, float)[] BothSides(Bone right, float radius) =>
        [(right, right + 1, radius), (Skeleton.Mirror(right), Skeleton.Mirror(right) + 1, radius)];

    /// <summary>
    /// The added 1 takes in both ends: from 0 to 0.5 gives 31 times. An end that falls between two
    /// frames is left out, as the cast rounds down.
    /// </summary>
    private static IEnumerable<float> Frames(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) * 60) + 1).Select(frame => from + frame / 60f);

    /// <summary>
    /// Finds the nearest point of the rod by projecting onto its line and clamping to its ends. The
    /// ends must differ, or the division is by zero.
    /// </summary>
    private static float Distance(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
        return Vector3.Distance(point, Vector3.Lerp(from, to, along));
    }
}
