namespace Corvale.Content.Motion;

/// <summary>One way to play the ball. <paramref name="Contact"/> is the ball's centre at the touch, in the character's space.</summary>
public sealed record TrickMove(string Name, AnimationClip Initial, AnimationClip Final, Vector3 Contact)
{
    public AnimationClip? Loop { get; init; }

    /// <summary>Whether the clips move the ball themselves, as a special's do.</summary>
    public bool CarriesBall { get; init; }
}
