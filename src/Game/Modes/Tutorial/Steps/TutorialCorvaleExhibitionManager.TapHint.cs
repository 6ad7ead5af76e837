/*
 * Times the tapping hand by counting the running command down to a moment shortly before its
 * perfect time. StartTrick and SucceedTrick load the countdown through TimeTapHint, a command
 * change arms it, and OnFrame shows the hand once and disarms it. The match code shares this
 * state: a miss withdraws the hand, and the win check stops the countdown.
 */
namespace Corvale.Game.Modes;

// The tapping hand, which comes up just before the moment to tap.
public sealed partial class TutorialCorvaleExhibitionManager
{
    /// <summary>The hand comes this much early, for the time a person takes to react.</summary>
    private const float HintLead = 1.1f;

    public CorvaleExhibitionCallToAction? callToAction;
    public float _amountToReduce = 0.1f;
    public float _timeToShowcaseSpecial = 0.6f;

    private bool _specialStarted;
    private bool _usingUpdateCallAction;
    private float _currentTime;
    private float _perfectTime;
    private int _combo;
    private float _currentTimeToShowcase;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CommandEvents.ChangeEvent>(OnCommnadChanged);
        Hear<SpecialGameEvents.StartEvent>(OnSpecialStarted);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        StopHearing();
    }

    protected override void OnFrame()
    {
        if (!_usingUpdateCallAction)
            return;
        // Time runs down from the command's full length, so a higher _perfectTime brings the hand
        // up earlier.
        _currentTime -= Clock.Delta;
        if (_currentTime > _perfectTime)
            return;
        _usingUpdateCallAction = false;
        callToAction?.SetActive(true);
    }

    protected override void StartTrick()
    {
        base.StartTrick();
        TimeTapHint();
    }

    protected override void SucceedTrick()
    {
        base.SucceedTrick();
        if (!_trickStarted)
            return;
        // Withdrawing also disarms the countdown, so the new times stay idle until the next
        // command change.
        WithdrawTapHint();
        TimeTapHint();
    }

    protected override void OnSpecialEnded(SpecialGameEvents.EndEvent end)
    {
        base.OnSpecialEnded(end);
        _specialStarted = false;
    }

    private void WithdrawTapHint()
    {
        _usingUpdateCallAction = false;
        callToAction?.SetActive(false);
    }

    private void TimeTapHint()
    {
        var command = (_specialStarted ? _levelTricks[_currentTrickIndex].NormalTrick : CurrentTrick).CommandInfo;
        // OnSpecialStarted sets _combo to -1, so the first trick of a special keeps the whole
        // factor and later ones shrink it by 5% with the default values: 0.6, then 0.57, then
        // 0.5415. A smaller factor lowers the threshold, and the hand comes later.
        if (_specialStarted && ++_combo > 0)
            _currentTimeToShowcase *= 1 - _amountToReduce * 0.5f;
        _currentTime = command._timeCommand;
        _perfectTime = command.PerfectTime * (_specialStarted ? _currentTimeToShowcase : 1) * HintLead;
    }

    private void OnCommnadChanged(CommandEvents.ChangeEvent change) => _usingUpdateCallAction = true;

    private void OnSpecialStarted(SpecialGameEvents.StartEvent start)
    {
        _combo = -1;
        _specialStarted = true;
        _currentTimeToShowcase = _timeToShowcaseSpecial;
    }
}
