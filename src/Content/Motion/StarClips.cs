using Corvale.Content.Stars;

namespace Corvale.Content.Motion;

/// <summary>What a star does between tricks.</summary>
public static class StarClips
{
    /// <summary>The centre of the ball on the grass before a kick-off, in the character's space.</summary>
    public static Vector3 BallSpot { get; } = new(0.1f, BodySpot.BallRadius, 0.45f);

    public static AnimationClip Idle { get; } = new("Idle", 3) { Loops = true };

    public static AnimationClip Waiting { get; } = new("Waiting", 1) { Loops = true };

    public static AnimationClip Stumble { get; } = new("Stumble", 1.2f);

    public static AnimationClip Walk { get; } = new("Walk", 1) { Loops = true };

    public static AnimationClip Facial { get; } = new("Blink", 4) { Loops = true };

    public static IReadOnlyList<AnimationClip> Kickoffs { get; } =
    [new("Flick", 0.8f, () => [Track.Position("BallRig/AnimatedBall", _ => BallSpot)])];

    public static IReadOnlyList<AnimationClip> Celebrations { get; } = [new("Cheer", 1.6f)];
}
