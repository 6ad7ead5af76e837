namespace Corvale.Game.Characters;

/// <summary>The clips of one trick and their timing. Its name also names the ball's target on the body.</summary>
public sealed class AnimationClipInfo : Asset
{
    public required AnimationClip _initialClip;
    public required AnimationClip _finalClip;
    public AnimationClip? _loopClip;
    public float _offsetTime;
    public float _offsetMultiplier = 1;
    public bool _animateBall;
    public float _timeToStartAnimating;
    public Vector3 _offsetAnimation;

    /// <summary>The part that receives the ball.</summary>
    public AnimationClip InitialClip => _initialClip;

    /// <summary>The part played after the command succeeded.</summary>
    public AnimationClip FinalClip => _finalClip;

    public AnimationClip? LoopClip => _loopClip;

    /// <summary>Seconds by which the star moves early.</summary>
    public float OffsetTime => _offsetTime;

    public float OffsetMultiplier => _offsetMultiplier;

    /// <summary>Whether the clips carry the ball, which otherwise flies.</summary>
    public bool AnimateBall => _animateBall;

    /// <summary>The fraction of the initial clip after which the clips take the ball.</summary>
    public float TimeToStartAnimating => _timeToStartAnimating;

    public Vector3 OffsetAnimation => _offsetAnimation;

    public AnimationClipInfo Clone() => (AnimationClipInfo)MemberwiseClone();

    public void SetOffsetTime(float value) => _offsetTime = value;
}
