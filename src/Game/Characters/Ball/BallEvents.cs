namespace Corvale.Game.Characters;

/// <summary>Orders to the match ball, and its reports.</summary>
public static class BallEvents
{
    public sealed class StartEvent(Node ballTransform) : EventBase
    {
        public Node BallTransform { get; } = ballTransform;
    }

    /// <summary>The ball vanishes for a moment and comes back on its start spot.</summary>
    public sealed class DisableEvent : EventBase;

    /// <summary>Where the flight that has just begun will be at half time.</summary>
    public sealed class MidpointCalculatedEvent(Node midpointTransform) : EventBase
    {
        public Node MidpointTransform { get; } = midpointTransform;
    }

    /// <summary>The character whose body the ball is played with.</summary>
    public sealed class SetupEvent(BodypartInfo?[] bodyPartsInfo, Node? animatedBall) : EventBase
    {
        public BodypartInfo?[] BodyPartsInfo { get; } = bodyPartsInfo;
        public Node? AnimatedBall { get; } = animatedBall;
    }

    /// <summary>Hands the ball to the character's animated ball, or takes it back.</summary>
    public sealed class SetAnimationEvent(
        bool useAnimatedBall,
        Vector3 offsetPosition,
        float transitionTime,
        AnimationClipInfo? animationClip
    ) : EventBase
    {
        public bool UseAnimatedBall { get; } = useAnimatedBall;
        public Vector3 OffsetPosition { get; } = offsetPosition;
        public float TransitionTime { get; } = transitionTime;
        public AnimationClipInfo? AnimationClip { get; } = animationClip;
    }

    public sealed class ResetPositionEvent(bool isKinematic, bool ignoreRenderCheck) : EventBase
    {
        public bool IsKinematic { get; } = isKinematic;
        public bool IgnoreRenderCheck { get; } = ignoreRenderCheck;
    }
}
