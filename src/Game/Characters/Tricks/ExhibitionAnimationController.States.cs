/*
 * Runs one handler for each state the driven actor enters. Kickoff loads the first trick and hands
 * the ball to the clips, the initial state hands it over for tricks that carry it, the final state
 * drops the finished trick and loads the next, and the waiting state kicks the ball on and checks
 * for the level's end. _useAnimatedBall passes between these handlers and says whether a ball must
 * be released.
 */
namespace Corvale.Game.Characters;

// What the driver does as the animator enters each state.
public partial class ExhibitionAnimationController
{
    private const float KickoffHandOverDelay = 0.25f;
    private const float TrickHandOverTime = 0.05f;

    /// <summary>Whether the clips hold a ball that the waiting state must release and kick.</summary>
    protected virtual bool KicksWhenWaiting => _useAnimatedBall;

    protected override void OnStateEnter(AnimatorData actor)
    {
        if (IsOnIdleState())
            OnIdleState();
        else if (IsOnKickoffState())
            OnKickoffState();
        else if (IsOnWaitingState())
            OnWaitingTrickState();
        else if (IsOnInitialTrickState())
            OnInitialTrickState();
        else if (IsOnFinalTrickState())
            OnFinalTrickState();
    }

    protected virtual void OnIdleState() { }

    protected virtual void OnKickoffState()
    {
        FillSlot(Kickoff, _animationInfo.GetRandomKickoff());
        if (CurrentClips is { } clips)
        {
            Load(clips, intoFirstSet: true);
            // Load has just computed _timeForNextTrick, so this comparison must come after it.
            _useCustomTransition = _timeForNextTrick < ShortestWait;
            Trigger(NextAnimation);
            Set(ExecutingTrick, true);
            Set(SkipWaitingTrick, _useCustomTransition);
        }
        Run(StartAnimatingBall(KickoffHandOverDelay));
    }

    protected virtual void OnWaitingTrickState()
    {
        _useCustomTransition = false;
        if (KicksWhenWaiting)
        {
            // Cleared before the kick, since the clips give up the ball here.
            _useAnimatedBall = false;
            Bus.Publish(new BallEvents.SetAnimationEvent(false, Vector3.Zero, 0, null));
            KickTowards(CurrentClips);

            // No ball is on its way to a trick that was queued before the level ended.
            if (_levelEnded)
                Driven?.AnimationsToExecute.Clear();
        }

        // Follows the clearing of the queue above, so a level that has ended can finish during
        // this same entry.
        CheckEndLevel();
        // Overwrites _useAnimatedBall with the value for the coming trick, so it must run after
        // the release above has used the old one.
        UpdateAnimatingBall();
        _goToNextTriggered = false;
    }

    protected virtual void OnInitialTrickState()
    {
        if (_useAnimatedBall)
            Run(UseAnimationBall(_timeToUseAnimateBall));
    }

    protected virtual void OnFinalTrickState()
    {
        // The finished trick leaves the queue before CurrentClips is read for the next one.
        if (Driven?.AnimationsToExecute is { Count: > 0 } queue)
            queue.RemoveAt(0);

        if (CurrentClips is not { } clips)
        {
            // With no trick to follow, the waiting state must be entered, because the level's end
            // is checked there.
            Set(SkipWaitingTrick, false);
        }
        else if (!_levelEnded)
        {
            // Loads the set that is not playing: while set 1 plays its final clip, the next trick
            // goes into set 2.
            Load(clips, intoFirstSet: !_isInitialTrick_1);
            // A ball held by the clips is released in the waiting state, so that state is not
            // skipped then, however short the wait.
            _useCustomTransition = _timeForNextTrick < ShortestWait && !_useAnimatedBall;
            Set(SkipWaitingTrick, _useCustomTransition);
        }
    }

    protected void UpdateAnimatingBall()
    {
        if (CurrentClips is not { } clips)
            return;

        Set(UseLoop, clips.LoopClip is not null);
        _useAnimatedBall = clips.AnimateBall;
        // An initial clip of 2 seconds with a fraction of 0.25 gives the ball to the clips after
        // 0.5 seconds.
        if (_useAnimatedBall)
            _timeToUseAnimateBall = clips.InitialClip.Length * clips.TimeToStartAnimating;
        Set(UseAnimatedBall, _useAnimatedBall);
    }

    private void Load(AnimationClipInfo clips, bool intoFirstSet)
    {
        _offsetTime = clips.OffsetTime;
        _offsetMultiplier = clips.OffsetMultiplier;
        _timeForNextTrick = WaitingTime(clips);
        _isInitialTrick_1 = intoFirstSet;
        FillSelectedSlots(clips);
        Set(IsInitialTrick_1_Name, intoFirstSet);
    }

    private void CheckEndLevel()
    {
        // Also returns when no actor is driven, since a missing queue does not match a count of 0.
        if (!_levelEnded || Driven?.AnimationsToExecute is not { Count: 0 })
            return;

        _executingTrick = false;
        Set(ExecutingTrick, false);
        Set(LevelEnded, true);
    }

    private IEnumerable<Wait> StartAnimatingBall(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // Set whatever the first trick needs, so that the waiting state releases the kickoff ball
        // and kicks it.
        _useAnimatedBall = true;
        Bus.Publish(new BallEvents.SetAnimationEvent(true, Vector3.Zero, 0, null));
    }

    private IEnumerable<Wait> UseAnimationBall(float delay)
    {
        yield return Wait.Seconds(delay);
        // Clips and flag are read after the delay, so a change made during the wait counts, and
        // nothing is published once no clips are left.
        if (CurrentClips is { } clips)
            Bus.Publish(
                new BallEvents.SetAnimationEvent(_useAnimatedBall, clips.OffsetAnimation, TrickHandOverTime, null)
            );
    }
}
