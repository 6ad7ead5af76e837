using Corvale.Content.Stars;

namespace Corvale.Content.Motion;

/// <summary>
/// What the ball does during a movement, told as touches: it is never placed by hand where the body holds it, so
/// it cannot drift from the pose.
/// </summary>
public sealed class BallPlay
{
    public const string NodePath = "BallRig/AnimatedBall";

    private readonly List<Leg> _legs;

    private BallPlay(IEnumerable<Leg> legs) => _legs = [.. legs];

    public BallPlay Mirrored =>
        new(_legs.Select(leg => leg with { Spot = leg.Spot?.Mirrored, Point = Pose.Flip(leg.Point) }));

    /// <summary>The ball waits in the air for a first touch.</summary>
    public static BallPlay Touch(float time, BodySpot spot) => new([new(time, spot)]);

    /// <summary>The ball lies still until the given time.</summary>
    public static BallPlay Lying(float time, Vector3 point) => new([new(time, null, point)]);

    /// <summary>An arc to the next touch, rising <paramref name="lift"/> above the straight line.</summary>
    public BallPlay Fly(float time, BodySpot spot, float lift) => new([.. _legs, new(time, spot, Lift: lift)]);

    /// <summary>The ball keeps to the body, and rolls over to the given spot if that is another.</summary>
    public BallPlay Roll(float time, BodySpot spot) => new([.. _legs, new(time, spot, Clings: true)]);

    /// <summary>A straight line to a point.</summary>
    public BallPlay Slide(float time, Vector3 point) => new([.. _legs, new(time, null, point)]);

    /// <summary>The ball leaves the last touch, and has risen by the given height when the movement ends.</summary>
    public BallPlay Rise(float time, float height) =>
        new([.. _legs, _legs[^1] with { Time = time, Height = height, Lift = 0, Clings = false }]);

    public Vector3 FirstTouch(Movement body) => At(0, body);

    public Vector3 At(float time, Movement body)
    {
        var index = _legs.FindIndex(leg => leg.Time >= time) is >= 0 and var found ? found : _legs.Count - 1;
        var (from, to) = (_legs[Math.Max(0, index - 1)], _legs[index]);
        var t = Maths.Fraction(from.Time, to.Time, time);
        if (to.Clings)
            return Vector3.Lerp(from.Place(body, time), to.Place(body, time), t);

        var start = from.Place(body, from.Time);
        var end = to.Height > 0 ? start + Vector3.UnitY * to.Height : to.Place(body, to.Time);
        return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * to.Lift * t * (1 - t));
    }

    private readonly record struct Leg(
        float Time,
        BodySpot? Spot,
        Vector3 Point = default,
        float Lift = 0,
        float Height = 0,
        bool Clings = false
    )
    {
        public Vector3 Place(Movement body, float time) => Spot is { } spot ? body.At(time).BallOn(spot) : Point;
    }
}
