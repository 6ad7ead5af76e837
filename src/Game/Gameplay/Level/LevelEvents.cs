namespace Corvale.Game.Gameplay;

/// <summary>What a level tells the score, the judges, the animation and the screens.</summary>
public static class LevelEvents
{
    /// <summary>The level is set up and waits for the first tap.</summary>
    public sealed class StartEvent(int trickCounter) : EventBase
    {
        public int TrickCounter { get; } = trickCounter;
    }

    /// <summary>No further trick will be asked for; the result follows once the star is idle.</summary>
    public sealed class EndEvent : EventBase
    {
        public float Time { get; }
    }

    /// <summary>The level is played again from its start.</summary>
    public sealed class ResetEvent : EventBase;

    /// <summary>The level was won.</summary>
    public sealed class WinEvent(
        int newFollowers,
        int goodCounter,
        int greatCounter,
        int perfectCounter,
        int failCounter
    ) : EventBase
    {
        public int NewFollowers { get; } = newFollowers;
        public int GoodCounter { get; } = goodCounter;
        public int GreatCounter { get; } = greatCounter;
        public int PerfectCounter { get; } = perfectCounter;
        public int FailCounter { get; } = failCounter;
    }

    /// <summary>The level was lost.</summary>
    public sealed class FailEvent(int goodCounter, int greatCounter, int perfectCounter, int failCounter) : EventBase
    {
        public int GoodCounter { get; } = goodCounter;
        public int GreatCounter { get; } = greatCounter;
        public int PerfectCounter { get; } = perfectCounter;
        public int FailCounter { get; } = failCounter;
    }

    /// <summary>The player left the level.</summary>
    public sealed class ExitEvent(
        int totalLikes,
        int goodCounter,
        int greatCounter,
        int perfectCounter,
        int failCounter,
        string lastFailedTrick,
        bool didQuit
    ) : EventBase
    {
        public ExitEvent()
            : this(0, 0, 0, 0, 0, "", false) { }

        public int TotalLikes { get; } = totalLikes;
        public int GoodCounter { get; } = goodCounter;
        public int GreatCounter { get; } = greatCounter;
        public int PerfectCounter { get; } = perfectCounter;
        public int FailCounter { get; } = failCounter;
        public string LastFailedTrick { get; } = lastFailedTrick;
        public bool DidQuit { get; } = didQuit;
    }

    /// <summary>The energy left has changed.</summary>
    public sealed class UpdateTrickCounterEvent(int trickCounter) : EventBase
    {
        public int TrickCounter { get; } = trickCounter;
    }

    /// <summary>The ball is on its way to this trick.</summary>
    public sealed class TrickChangeEvent<T>(Type commandType, bool isFavoriteTrick, T currentTrick) : EventBase
    {
        public Type CommandType { get; } = commandType;
        public bool IsFavoriteTrick { get; } = isFavoriteTrick;
        public T CurrentTrick { get; } = currentTrick;
    }

    /// <summary>A trick was answered; the list has already moved on to the one that is played next.</summary>
    public sealed class TrickSuccessEvent<T>(T currentTrick, T nextTrick, bool isSpecial) : EventBase
    {
        public T CurrentTrick { get; } = currentTrick;
        public T NextTrick { get; } = nextTrick;
        public bool IsSpecial { get; } = isSpecial;
    }

    /// <summary>A trick was missed.</summary>
    public sealed class TrickFailEvent<T>(T currentTrick, T nextTrick) : EventBase
    {
        public T CurrentTrick { get; } = currentTrick;
        public T NextTrick { get; } = nextTrick;
    }

    /// <summary>A run of tricks has begun.</summary>
    public sealed class TrickStartEvent<T>(T currentTrick) : EventBase
    {
        public T CurrentTrick { get; } = currentTrick;
    }

    /// <summary>The tricks that the level opens with.</summary>
    public sealed class SetInitialTrickEvent<T>(T currentTrick, T nextTrick, int trickCounter) : EventBase
    {
        public T CurrentTrick { get; } = currentTrick;
        public T NextTrick { get; } = nextTrick;
        public int TrickCounter { get; } = trickCounter;
    }

    /// <summary>What a level is given before it starts.</summary>
    public static class Configuration
    {
        /// <summary>The deck, and the energy to spend on it.</summary>
        public sealed class LevelSetupEvent<T>(T[] tricks, int trickCounter) : EventBase
        {
            public LevelSetupEvent(T[] tricks)
                : this(tricks, tricks.Length) { }

            public T[] Tricks { get; } = tricks;
            public int TrickCounter { get; } = trickCounter;
        }
    }

    /// <summary>Verdicts on the running level.</summary>
    public static class States
    {
        /// <summary>Whether the score alone would win the level.</summary>
        public sealed class OnWinConditionUpdatedEvent(bool onWinCondition) : EventBase
        {
            public bool OnWinCondition { get; } = onWinCondition;
        }
    }

    /// <summary>Progress of loading a level.</summary>
    public static class Loader
    {
        public sealed class LevelInfoLoadedEvent : EventBase;
    }

    /// <summary>The stage and its actor are both there.</summary>
    public sealed class LevelLoadedEvent : EventBase;

    public sealed class LevelExitButtonClickedEvent : EventBase;

    /// <summary>An extra-movement card was selected.</summary>
    public sealed class SetExtraMovementEvent(int amount, string cardName, Node? selectedObject) : EventBase
    {
        public int Amount { get; } = amount;
        public string CardName { get; } = cardName;
        public Node? SelectedObject { get; } = selectedObject;
    }

    /// <summary>The selected extra-movement card is played.</summary>
    public sealed class UseExtraMovementEvent(int amount, string cardName) : EventBase
    {
        public int Amount { get; } = amount;
        public string CardName { get; } = cardName;
    }

    /// <summary>The player holds no extra-movement card.</summary>
    public sealed class NoExtraMovementEvent : EventBase;

    public sealed class UpdateScoreEvent(int score, int totalScore, int comboCounter) : EventBase
    {
        public int Score { get; } = score;
        public int TotalScore { get; } = totalScore;
        public int ComboCounter { get; } = comboCounter;
    }

    public sealed class UpdateScoreToWinEvent(int score) : EventBase
    {
        public int Score { get; } = score;
    }

    /// <summary>A kind of command is about to be taught.</summary>
    public sealed class TutorialStartEvent(Type inputType) : EventBase
    {
        public Type InputType { get; } = inputType;
    }

    public sealed class TutorialFailedEvent : EventBase;

    public sealed class TutorialEndendEvent : EventBase;

    public sealed class NoRewardEvent : EventBase;

    public sealed class LevelPausedEvent(bool isPaused) : EventBase
    {
        public bool IsPaused { get; } = isPaused;
    }

    public sealed class RewardsShowEvent(string rewardKey) : EventBase
    {
        public string RewardKey { get; } = rewardKey;
    }

    public sealed class UpdatePerformanceEvent(int performance, int min, int max) : EventBase
    {
        public int Performance { get; } = performance;
        public int Min { get; } = min;
        public int Max { get; } = max;
    }
}
