using Corvale.Content.Stars;

namespace Corvale.Content.Motion;

/// <summary>The clips of one trick, and where in the character's space the ball's centre is at its first touch.</summary>
public sealed record TrickMove(string Name, Movement Body, BallPlay Ball, bool CarriesBall)
{
    /// <summary>When a plain trick meets the ball, and when any trick passes from its first clip to its second.</summary>
    public const float Strike = 0.4f;

    public const float PlainEnd = Strike + 0.45f;

    /// <summary>A special is answered with the ball already near, so it touches at once and shows off afterwards.</summary>
    public const float SpecialTouch = 0.15f;

    public const float SpecialEnd = Strike + 0.55f;

    public AnimationClip Initial { get; } = Body.Clip($"{Name} Initial", 0, Strike, CarriesBall ? Ball : null);

    public AnimationClip Final { get; } = Body.Clip($"{Name} Final", Strike, Body.Length, CarriesBall ? Ball : null);

    /// <summary>Only for a trick that holds the ball.</summary>
    public AnimationClip? Loop { get; init; }

    public IEnumerable<AnimationClip> Clips => Loop is null ? [Initial, Final] : [Initial, Loop, Final];

    public Vector3 Contact => Ball.FirstTouch(Body);

    internal static TrickMove Plain(
        string name,
        BodySpot spot,
        Pose windUp,
        Pose strike,
        Pose followThrough,
        Pose recovery
    ) =>
        new(
            name,
            new()
            {
                { 0, Stances.Ready },
                { Strike - 0.18f, windUp },
                { Strike, strike },
                { Strike + 0.1f, followThrough },
                { Strike + 0.3f, recovery },
                { PlainEnd, Stances.Ready },
            },
            BallPlay.Touch(Strike, spot),
            CarriesBall: false
        );

    internal static TrickMove Special(string name, Movement body, BallPlay ball) =>
        new(name, body, ball, CarriesBall: true);

    /// <summary>This move, which is made with the right side, and its twin for the left.</summary>
    internal TrickMove[] OnBothSides() =>
        [new($"{Name}Left", Body.Mirrored, Ball.Mirrored, CarriesBall), new($"{Name}Right", Body, Ball, CarriesBall)];
}
