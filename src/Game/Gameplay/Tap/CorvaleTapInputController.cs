/*
 * Judges taps by the base's countdown, with a special area inside the perfect time that shrinks
 * from command to command. While a special runs, OnCommandChanged narrows the bounds, and a tap
 * inside them goes to SpecialInput; other taps go to the base. Window times are seconds left, so
 * bounds, tap and perfect time compare directly. ResetSpecial restores the starting bounds, and
 * _levelEnded keeps the catcher hidden until a level reset.
 */
namespace Corvale.Game.Gameplay;

/// <summary>The club's tap judge: adds the narrowing special area and the lock-out after a miss.</summary>
public sealed class CorvaleTapInputController : TapInputController<CorvaleTapFeedbackController>
{
    private const float MissLockSeconds = 0.5f;

    // The special area's starting bounds, as fractions of the perfect time, counted back from the window's end.
    public float _minSpecialTime;
    public float _maxSpecialTime = 1;

    /// <summary>
    /// Half of this is taken per narrowing: 0.05 moves each bound by 2.5 percent of its value.
    /// </summary>
    public float _amountToReduce = 0.05f;
    public float _specialLimitArea = 0.15f;
    public bool _disabledTapOnFail;
    public bool _isOnArcade;

    private int _counter;
    private float _minTime;
    private float _maxTime;
    private float _minSpecialCommandTime;
    private float _maxSpecialCommandTime;
    private bool _isSpecial;
    private bool _levelEnded;
    private bool _hasSwipeJudge;
    private bool _hasStallJudge;

    public bool OnSpecialArea =>
        _minSpecialCommandTime <= _currentCommandTime && _currentCommandTime <= _maxSpecialCommandTime;

    public float GetCurrentPercentageSpecial() => _maxTime - _minTime;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
        Hear<SpecialGameEvents.StartEvent>(OnSpecialStarted);
        Hear<SpecialGameEvents.EndEvent>(OnSpecialEnded);
    }

    protected override void OnFirstFrame()
    {
        _minTime = _minSpecialTime;
        _maxTime = _maxSpecialTime;
        _camera = CameraInstance.MAIN_CAMERA?.Node;
        _hasSwipeJudge = Stage.Find<SwipeInputController>() is not null;
        _hasStallJudge = Stage.Find<BalanceCommandController>() is not null;
        CreateTapFeedback<Ball>();
    }

    protected override void OnFrame()
    {
        // Hidden anew each frame, so a DelayTapInput still waiting can't bring the catcher back
        // for good.
        if (_levelEnded)
            ShowCatcher(false);
        else
            ShowCatcherWhenDue();

        if (!IsCountingDown)
            return;

        _currentCommandTime -= Clock.Delta;
        ShowTimeLeft();
        if (_currentCommandTime <= 0)
            EndWindow();
    }

    /// <summary>Every command is timed as a tap, unless the scene holds a judge of its own kind.</summary>
    protected override bool IsInputActive(CommandInfo command) =>
        !(_hasSwipeJudge && command.IsExactly<SwipeInfo>()) && !(_hasStallJudge && command.IsExactly<BalanceInfo>());

    protected override void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        base.OnCommandChanged(change);
        if (!IsInputActive(change.CommandInfo))
            return;

        if (_isSpecial)
        {
            // The base has already stored this command's perfect time, which turns the fractions
            // into seconds here.
            NarrowSpecialArea();
            _tapFeedbackController?.SetInitialSpecialArea(_minTime, _maxTime, change.CommandInfo._timePerfect);
        }

        _tapFeedbackController?.SetActiveSpecial(_isSpecial && _minSpecialCommandTime < _maxSpecialCommandTime);
    }

    /// <summary>
    /// The base would show the catcher at once; here it isn't called, and DelayTapInput shows it
    /// after the lock.
    /// </summary>
    protected override void OnCommandFailed(CommandEvents.FailEvent fail)
    {
        // In the tutorial's first match a miss leads to a retry.
        if (_disabledTapOnFail && TutorialController.CurrentID != TutorialStep.FirstMatch)
            _levelEnded = true;

        Run(DelayTapInput());
    }

    protected override void ProcessInput(CommandInfo command)
    {
        if (_tapCommandTime > command.PerfectTime)
            Bus.Publish(new InputEvents.CommandFailEvent(_isOnArcade));

        if (_isSpecial && OnSpecialArea)
            SpecialInput(command);
        else
            base.ProcessInput(command);
    }

    protected override void ShowTimeLeft()
    {
        base.ShowTimeLeft();
        _tapFeedbackController?.SetSpecialArea(CurrentTime);
    }

    protected override void EndWindow()
    {
        // Read before the base runs, because its TimeEndEvent can open the next window, which
        // clears _successOnTrick and would make a hit look like a miss.
        bool missed = !_successOnTrick;
        base.EndWindow();
        if (missed)
            Bus.Publish(new InputEvents.CommandFailEvent(_isOnArcade));
    }

    private void SpecialInput(CommandInfo command)
    {
        _successOnTrick = true;
        Bus.Publish(new CommandEvents.SpecialEvent(command));
        // Stops the countdown, so the window ends now with its own TimeEndEvent, where a plain
        // perfect tap lets the rest run off.
        _useUpdate = false;
        ResetCommand();
        Bus.Publish(new CommandEvents.TimeEndEvent());
    }

    private void NarrowSpecialArea()
    {
        _counter++;
        // The counter starts a special at -1, so its first command gets step 0 and keeps the full
        // area. With the defaults the next gives 0 to 0.975, then 0 to 0.950625, and so on; a
        // result no wider than _specialLimitArea is dropped and the last bounds stay.
        float step = _counter >= 1 ? _amountToReduce * 0.5f : 0;
        float min = _minTime * (1 + step);
        float max = (1 - step) * _maxTime;
        if (max - min > _specialLimitArea)
            SetSpecialBounds(min, max);
    }

    private void SetSpecialBounds(float min, float max)
    {
        _minTime = min;
        _maxTime = max;
        _minSpecialCommandTime = min * _perfectCommandTime;
        _maxSpecialCommandTime = max * _perfectCommandTime;
    }

    private void ResetSpecial()
    {
        _isSpecial = false;
        _counter = -1;
        SetSpecialBounds(_minSpecialTime, _maxSpecialTime);
        _tapFeedbackController?.SetActiveSpecial(false);
    }

    private IEnumerable<Wait> DelayTapInput()
    {
        ShowCatcher(false);
        yield return Wait.Seconds(MissLockSeconds);
        ShowCatcher(true);
    }

    private void OnLevelEnded(LevelEvents.EndEvent end)
    {
        ShowCatcher(false);
        _levelEnded = true;
    }

    private void OnLevelReseted(LevelEvents.ResetEvent reset)
    {
        // Must be cleared, or OnFrame would hide the catcher again.
        _levelEnded = false;
        ShowCatcher(true);
        ResetSpecial();
    }

    private void OnSpecialStarted(SpecialGameEvents.StartEvent start)
    {
        _isSpecial = true;
        _counter = -1;
    }

    private void OnSpecialEnded(SpecialGameEvents.EndEvent end) => ResetSpecial();
}
