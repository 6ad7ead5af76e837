/*
 * Carries score, combo and like figures as immutable messages on the event bus. ScoreManager
 * publishes the running score, the last gain, the combo and the total, while the Configuration
 * events travel the other way: ScoreManager hears them and changes its multipliers.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Changes of the score and the combo.</summary>
public static class ScoreEvents
{
    /// <summary>The running score.</summary>
    public sealed class UpdateScoreEvent(int score) : EventBase
    {
        public int Score { get; } = score;
    }

    /// <summary>The points of the last command.</summary>
    public sealed class UpdateAddedScoreEvent(int addedScore) : EventBase
    {
        public int AddedScore { get; } = addedScore;
    }

    /// <summary>
    /// The flag is true from the limit on, not just at it: with a limit of 5, counts 5 and 6 both
    /// set it.
    /// </summary>
    public sealed class UpdateComboEvent(int comboCounter, bool comboReachedLimit) : EventBase
    {
        public int ComboCounter { get; } = comboCounter;
        public bool ComboReachedLimit { get; } = comboReachedLimit;
    }

    /// <summary>
    /// ScoreManager sends it at level start, after the total is worked out; under
    /// SpecialModeScoreManager the total is the level's trick count.
    /// </summary>
    public sealed class UpdateTotalScoreEvent(int totalScore) : EventBase
    {
        public int TotalScore { get; } = totalScore;
    }

    public sealed class UpdateScorePercentagesEvent(float onePercentage, float twoPercentage, float threePercentage)
        : EventBase
    {
        public float OnePercentage { get; } = onePercentage;
        public float TwoPercentage { get; } = twoPercentage;
        public float ThreePercentage { get; } = threePercentage;
    }

    public sealed class UpdateAllScorePoints(int oneLikeScore, int twoLikeScore, int threeLikeScore) : EventBase
    {
        public int OneLikeScore { get; } = oneLikeScore;
        public int TwoLikeScore { get; } = twoLikeScore;
        public int ThreeLikeScore { get; } = threeLikeScore;
    }

    public sealed class UpdateTotalLikesEvent(int totalLikes) : EventBase
    {
        public int TotalLikes { get; } = totalLikes;
    }

    /// <summary>Multipliers on the points, overall and by kind of command.</summary>
    public static class Configuration
    {
        /// <summary>
        /// Scales the points per move already in force, so a second event compounds with the first.
        /// </summary>
        public sealed class ScoreConfigurationEvent(float scoreMultiplier) : EventBase
        {
            public float ScoreMultiplier { get; } = scoreMultiplier;
        }

        /// <summary>
        /// Replaces the previous juggle multiplier, so sending the same value twice changes nothing
        /// more.
        /// </summary>
        public sealed class JuggleScoreConfigurationEvent(float juggleScoreMultiplier) : EventBase
        {
            public float JuggleScoreMultiplier { get; } = juggleScoreMultiplier;
        }

        public sealed class DrawScoreConfigurationEvent(float drawScoreMultiplier) : EventBase
        {
            public float DrawScoreMultiplier { get; } = drawScoreMultiplier;
        }

        public sealed class StallScoreConfigurationEvent(float stallScoreMultiplier) : EventBase
        {
            public float StallScoreMultiplier { get; } = stallScoreMultiplier;
        }
    }
}
