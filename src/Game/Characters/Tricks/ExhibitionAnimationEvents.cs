namespace Corvale.Game.Characters;

/// <summary>What the match and the trick driver tell each other.</summary>
public static class ExhibitionAnimationEvents
{
    /// <summary>A run begins with this trick.</summary>
    public sealed class StartTrickEvent(AnimationClipInfo clipInfo, float timeForTrick) : EventBase
    {
        public AnimationClipInfo ClipInfo { get; } = clipInfo;
        public float TimeForTrick { get; } = timeForTrick;
    }

    /// <summary>The ball is kicked towards a trick or, without one, back to its start spot.</summary>
    public sealed class ChangeTrickEvent(AnimationClipInfo? trickKey, float time) : EventBase
    {
        public AnimationClipInfo? TrickKey { get; } = trickKey;
        public float Time { get; } = time;
    }
}
