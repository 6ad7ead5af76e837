namespace Corvale.Game.Gameplay;

/// <summary>Score events of the club's own matches.</summary>
public static class CorvaleScoreEvents
{
    /// <summary>The points of the last command, with what coins and rank need to know about it.</summary>
    public sealed class UpdateAddedScoreEvent(int addedScore, bool usingSpecial, bool onArcadeMode) : EventBase
    {
        public int AddedScore { get; } = addedScore;
        public bool UsingSpecial { get; } = usingSpecial;
        public bool OnArcadeMode { get; } = onArcadeMode;
    }
}
