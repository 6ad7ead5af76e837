namespace Corvale.Game.Characters;

/// <summary>Marks the point of a character where the ball arrives for one trick.</summary>
public sealed class BodypartInfo : Component
{
    public AnimationClipInfo? _animationKey;

    public AnimationClipInfo? AnimationKey
    {
        get => _animationKey;
        set => _animationKey = value;
    }
}
