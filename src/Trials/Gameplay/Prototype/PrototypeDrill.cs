/*
 * Drives a lesson from command and animation events on top of the random trick choice it inherits.
 * A command start launches the current trick, a perfect or failed command settles it, and a keyed
 * animation event moves on to the next one. When the trick counter reaches 0 the level is marked
 * as ended, but the result waits until the star is idle again. Extra-movement cards add to the
 * same counter.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Makes the prototype level playable: a lesson in taps that misses do not end, won by enough hits.</summary>
public sealed class PrototypeDrill : PrototypeExhibitionManager
{
    public int _hitsToWin;

    private bool _decided;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CommandEvents.StartEvent>(OnCommandStart);
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.FailEvent>(OnCommandFail);
        Hear<ExhibitionAnimationEvents.ChangeTrickEvent>(OnKick);
        Hear<AnimatorEvents.EnterStateEvent>(OnStateEntered);
        Hear<LevelEvents.UseExtraMovementEvent>(OnExtraMovementUsed);
    }

    protected override void Setup()
    {
        base.Setup();
        Bus.Publish(new LevelEvents.UpdateScoreToWinEvent(_hitsToWin));
        // Comes after the base setup, which draws the trick index that CurrentInputType depends
        // on.
        Bus.Publish(new LevelEvents.TutorialStartEvent(CurrentInputType));
    }

    protected override void TrickSucceeded()
    {
        base.TrickSucceeded();
        // The increment happens before the value is read, so a counter at 2 goes out as 3 and the
        // display includes this hit.
        Bus.Publish(new LevelEvents.UpdateScoreEvent(++_perfectCounter, _savedTrickCounter, 0));
    }

    protected override void SubtractTrickCounter()
    {
        base.SubtractTrickCounter();
        // Runs after the base call so that it tests the counter as the base left it: 1 plays on, 0
        // ends the level.
        _levelEnded = _trickCounter == 0;
    }

    private void OnCommandStart(CommandEvents.StartEvent start)
    {
        // Once the tricks have run out, a late command must not start another while the star
        // finishes its animation.
        if (_levelEnded)
            return;

        StartTrick();
        Bus.Publish(
            new ExhibitionAnimationEvents.StartTrickEvent(
                CurrentTrick.AnimationInfo,
                CurrentTrick.CommandInfo._timeBallTravel
            )
        );
    }

    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect)
    {
        (_usingSpecial, _removeTrickAmount) = (false, _amountNormal);
        // The special mode is cleared first, so this success counts as a normal trick and costs
        // _amountNormal.
        SucceedTrick();
    }

    private void OnCommandFail(CommandEvents.FailEvent fail)
    {
        (_usingSpecial, _removeTrickAmount) = (false, _amountNormal);
        _failCounter++;
        // DialogueTutorialUI answers this with its error box. The lesson itself goes on.
        Bus.Publish(new LevelEvents.TutorialFailedEvent());
        FailTrick();
        Bus.Publish(new BallEvents.DisableEvent());
    }

    private void OnKick(ExhibitionAnimationEvents.ChangeTrickEvent kick)
    {
        // A change event without a key leaves the current trick in place.
        if (kick.TrickKey is not null)
            ChangeTrick();
    }

    // The star is idle again after celebrating, and must not win twice.
    private void OnStateEntered(AnimatorEvents.EnterStateEvent entered)
    {
        if (!_levelEnded || _decided || entered.AnimationState != (int)GameplayAnimatorState.Idle)
            return;

        _decided = true;
        // Reaching the target is enough: with _hitsToWin at 5, five hits win and four lose.
        _onWinCondition = _perfectCounter >= _hitsToWin;
        CheckWinCondition();
    }

    private void OnExtraMovementUsed(LevelEvents.UseExtraMovementEvent use)
    {
        _trickCounter += use.Amount;
        UpdateTrickCounter();
    }
}
