/*
 * Runs one timed match at a time. PrepareRun resets the run's state, the first command starts the
 * clock, and OnFrame counts it down, while specials add time and hits raise currentLevel at the
 * amounts in the rules. At zero EndLevel settles whether the stored high score is beaten, and
 * CheckWinCondition announces the result once, right away if the star is idle and otherwise when
 * called later.
 */
namespace Corvale.Game.Modes;

/// <summary>The arcade: a race against a clock that specials extend. Hits narrow the window, and a miss costs only time.</summary>
public sealed partial class CorvaleArcadeManager : CorvaleMatchManager
{
    private static readonly ArcadeRulesInfo DefaultRules = new();

    public ArcadeRulesInfo? _arcadeRules;

    /// <summary>The length of a run when there are no rules to say it.</summary>
    public float _duration = DefaultRules.Duration;

    private readonly List<CorvaleHitAmountData> hitAmountsData = [];
    private ArcadeTimerUI? timerUI;
    private CorvaleTapInputController? tapInput;
    private GameplayAnimatorState currentActorState;
    private int hitAmount;
    private int highScore;
    private bool _startTimer;
    private bool _levelCreated;
    private bool _resultAnnounced;
    /// <summary>
    /// Null until the first frame, so the clock's text is drawn then whatever the time is.
    /// </summary>
    private float? _secondShown;

    /// <summary>The difficulty step, from 1.</summary>
    public int currentLevel { get; private set; }

    /// <summary>Seconds left on the clock.</summary>
    public float _currentDuration { get; private set; }

    protected override float WindowTimeScale => Rules.TimeScale;

    private ArcadeRulesInfo Rules => _arcadeRules ?? DefaultRules;

    /// <summary>The clock as text. It shows no zero while there is any time left.</summary>
    public static string GetTimer(float secondsLeft)
    {
        // Fractions are cut off but the last second stays at 1: 75.9 gives 01:15, 0.4 gives 00:01,
        // and 0 gives 00:00.
        var seconds = secondsLeft <= 0 ? 0 : Math.Max(1, (int)secondsLeft);
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void OnCreated()
    {
        PrepareRun();
        timerUI = Stage.Find<ArcadeTimerUI>();
        tapInput = Stage.Find<CorvaleTapInputController>();
        CheckTutorial();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<ArcadeEvents.ScoreUpdate>(OnArcadeScoreUpdated);
    }

    protected override void OnFrame()
    {
        UpdateTimer();
        UpdateTimerUI();
    }

    // The game freezes without the focus, which must not serve to take aim.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && currentActorState != GameplayAnimatorState.Idle)
            tapInput?.ForceFail();
    }

    protected override void Setup()
    {
        _removeTrickAmount = 0;
        _levelCreated = true;
        base.Setup();
    }

    protected override void OnLevelReseted(LevelEvents.ResetEvent reset)
    {
        // Done before the base, so it already finds level 1 and a full clock. The clock then
        // stands until the next command starts.
        PrepareRun();
        base.OnLevelReseted(reset);
    }

    protected override void SetupAttributes(float timeScale) => TuneDeck(timeScale, control: 0, currentLevel);

    protected override void OnCommandStart(CommandEvents.StartEvent start)
    {
        base.OnCommandStart(start);
        _startTimer = true;
    }

    protected override void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        _currentDuration += Rules.AddedSpecialTimer;
        Bus.Publish(new ArcadeEvents.AddedSecondsEvent(Rules.AddedSpecialTimer));
        base.OnCommandSpecial(special);
    }

    protected override void OnActorIdleAnimation(AnimatorEvents.EnterStateEvent entered)
    {
        currentActorState = (GameplayAnimatorState)entered.AnimationState;
        base.OnActorIdleAnimation(entered);
    }

    protected override void SucceedTrick()
    {
        // Counted first, so the hit that reaches an amount raises the level itself; currentLevel
        // then rises before the trick is rebuilt.
        hitAmount++;
        if (CanIncreaseDifficulty())
        {
            currentLevel++;
            BuildTrickForThisLevel();
        }
        base.SucceedTrick();
    }

    protected override void FailTrick()
    {
        base.FailTrick();
        Bus.Publish(new BallEvents.DisableEvent());
        Bus.Publish(new BallEvents.ResetPositionEvent(isKinematic: true, ignoreRenderCheck: false));
    }

    protected override void EndLevel()
    {
        _levelEnded = true;
        // A tie doesn't win. highScore was read in PrepareRun, so a score stored since then
        // doesn't shift the comparison.
        _onWinCondition = _currentScore > highScore;
        base.EndLevel();
    }

    // The star can come to rest more than once after the end: after a stumble, and after a celebration.
    protected override void CheckWinCondition()
    {
        if (_resultAnnounced)
            return;

        // Set before the base runs, so a call made from inside it returns at the guard.
        _resultAnnounced = true;
        base.CheckWinCondition();
    }

    private void PrepareRun()
    {
        (currentLevel, hitAmount) = (1, 0);
        _startTimer = _resultAnnounced = false;
        // Rules, where present, overwrite _duration; without them it keeps its set value for each
        // run.
        _currentDuration = _duration = _arcadeRules?.Duration ?? _duration;
        highScore = EndGameArcadeCanvasController.StoredHighScore;
        BuildHitAmountData();
    }

    private void BuildHitAmountData()
    {
        hitAmountsData.Clear();
        hitAmountsData.AddRange(Rules.HitAmounts.Select(amount => new CorvaleHitAmountData(amount)));
    }

    /// <summary>Passes the first step that is due, and at most one.</summary>
    private bool CanIncreaseDifficulty()
    {
        // The step found is marked as passed, so ask once per hit. With amounts 5 and 10, hit 5
        // returns true, hits 6 to 9 false, and hit 10 true; two steps due together are passed on
        // two successive hits.
        var step = hitAmountsData.Find(step => !step.Hitted && step.Amount <= hitAmount);
        step?.Hitted = true;
        return step is not null;
    }

    private void UpdateTimer()
    {
        if (_levelEnded || !_levelCreated || !_startTimer)
            return;

        _currentDuration -= Clock.Delta;
        if (_currentDuration > 0)
            return;

        EndLevel();
        // An idle star has already entered its state, so the result isn't left to a later event.
        if (currentActorState == GameplayAnimatorState.Idle)
            CheckWinCondition();
    }

    private void UpdateTimerUI()
    {
        // The -1 sets an expired clock apart from the last second, whose floor is 0; without it
        // the change from 00:01 to 00:00 would not be drawn.
        var second = _currentDuration > 0 ? MathF.Floor(_currentDuration) : -1;
        if (second != _secondShown)
            timerUI?.UpdateTimer(GetTimer(_currentDuration));
        _secondShown = second;
    }

    private void OnArcadeScoreUpdated(ArcadeEvents.ScoreUpdate update) => _currentScore = update.Score;

    private sealed record CorvaleHitAmountData(int Amount)
    {
        public bool Hitted { get; set; }
    }
}
