namespace Corvale.Game.Modes;

/// <summary>The score and the clock of an arcade run.</summary>
public static class ArcadeEvents
{
    /// <summary>The running score.</summary>
    public sealed class ScoreUpdate(int score) : EventBase
    {
        public int Score { get; } = score;
    }

    /// <summary>A special has put time back on the clock.</summary>
    public sealed class AddedSecondsEvent(float addedSeconds) : EventBase
    {
        public float AddedSeconds { get; } = addedSeconds;
    }

    public sealed class AddedScoreEvent(int addedScore) : EventBase
    {
        public int AddedScore { get; } = addedScore;
    }
}
