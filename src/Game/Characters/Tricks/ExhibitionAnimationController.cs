using System.Diagnostics;

namespace Corvale.Game.Characters;

/// <summary>
/// Plays the match star's tricks in time with the command windows. Two sets of clip slots take turns: one trick
/// finishes in its set while the next is loaded into the other, and a countdown sends the star to meet the ball.
/// </summary>
public partial class ExhibitionAnimationController : AnimationController<AnimatorInfo>
{
    private const float ShortestWait = 0.25f;
    private const float ReturnFlightTime = 0.75f;

    protected float _timeBallTravel = 1.15f;
    protected bool _levelEnded;
    protected bool _useAnimatedBall;

    private bool _commandIsSuccess;
    private float _timeForNextTrick;
    private float _offsetTime;
    private float _offsetMultiplier = 1;
    private bool _isInitialTrick_1 = true;
    private float _timeToUseAnimateBall;
    private bool _goToNextTriggered;
    private bool _executingTrick;
    private bool _useCustomTransition;

    /// <summary>The actor key of the driven character.</summary>
    public static string CurrentActor { get; private set; } = "";

    protected static AnimatorData? Driven => Find(CurrentActor);

    protected AnimationClipInfo? CurrentClips => CurrentAnimationInfo(CurrentActor);

    public void PlayCelebration()
    {
        FillSlot(Celebrate, _animationInfo.GetRandomCelebration());
        Trigger(Celebrate);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<ExhibitionAnimationEvents.StartTrickEvent>(OnTrickStarted);
    }

    protected override void RemoveListeners()
    {
        StopHearing();
        base.RemoveListeners();
    }

    protected override void SetupAnimators(string key)
    {
        CurrentActor = key;
        base.SetupAnimators(key);
        Driven?.ForEach(animator =>
        {
            foreach (var reporter in animator.Behaviours<ExhibitionAnimatorController>())
                reporter.SetCurrentActor(key);
        });
    }

    protected override void OnFixedStep()
    {
        if (_executingTrick)
        {
            CountDown();
            if (_commandIsSuccess)
                Trigger(NextTrick);
            _commandIsSuccess = false;
        }
        else if (_levelEnded && IsOnWaitingState())
        {
            Trigger(LevelEnded);
            Set(ExecutingTrick, false);
        }
        else if (!_levelEnded && (IsOnWaitingState() || IsOnInitialTrickState()))
        {
            SetToFail();
        }
    }

    protected virtual void OnTrickStarted(ExhibitionAnimationEvents.StartTrickEvent e)
    {
        if (Driven is not { } actor)
            return;

        // A success that a fail overtook must not answer this run's first trick.
        _commandIsSuccess = false;
        Set(NextTrick, false);

        actor.AnimationsToExecute.Add(e.ClipInfo);
        _timeBallTravel = e.TimeForTrick;
        SetNewState(GameplayAnimatorState.Kickoff);
        OnStateEnter(actor);
    }

    /// <summary>Queues a trick. Its flight takes whatever time the driver holds when it kicks.</summary>
    protected virtual void SetNextTrick(AnimationClipInfo? newTrick, float timeBallTravel)
    {
        if (Driven is not { } actor)
            return;

        if (newTrick is not null)
            actor.AnimationsToExecute.Add(newTrick);
        if (_useDebugBreak)
            Debugger.Break();
    }

    /// <summary>The window of a successful command has closed.</summary>
    protected virtual void GoToNextTrick()
    {
        if (Driven is null)
            return;

        if (!IsOnIdleState())
            _commandIsSuccess = true;

        // While the clips carry the ball, the kick waits for the waiting state.
        if (!_useAnimatedBall)
            KickTowards(NextAnimationInfo(CurrentActor));
    }

    protected virtual void EndLevel()
    {
        if (Driven?.AnimationsToExecute is not { } queue)
            return;

        _levelEnded = true;
        if (queue.Count > 1)
            queue.RemoveRange(1, queue.Count - 1);
    }

    protected virtual void SetToFail()
    {
        if (Driven is not { } actor)
            return;

        _goToNextTriggered = false;
        _executingTrick = false;
        actor.AnimationsToExecute.Clear();
        Trigger(Fail);
        Set(IsInitialTrick_1_Name, true);
        Set(ExecutingTrick, false);
    }

    protected virtual void ResetLogic()
    {
        Driven?.AnimationsToExecute.Clear();
        _levelEnded = false;
        Set(LevelEnded, false);
    }

    /// <summary>Kicks the ball to a trick or, once the level has ended, back to its start spot.</summary>
    protected void KickTowards(AnimationClipInfo? clipInfo)
    {
        SetBallKick(_levelEnded ? null : clipInfo);
        if (!_levelEnded)
            _goToNextTriggered = false;
    }

    private void SetBallKick(AnimationClipInfo? clipInfo)
    {
        if (clipInfo is not null)
        {
            _executingTrick = true;
            _timeForNextTrick = Math.Abs(WaitingTime(clipInfo));
        }

        var flightTime = clipInfo is null ? ReturnFlightTime : _timeBallTravel;
        Bus.Publish(new ExhibitionAnimationEvents.ChangeTrickEvent(clipInfo, flightTime));
    }

    private void CountDown()
    {
        if (_goToNextTriggered || _useCustomTransition || !(IsOnWaitingState() || IsOnFinalTrickState()))
            return;

        if (_timeForNextTrick > 0)
        {
            _timeForNextTrick -= Clock.FixedDelta;
            return;
        }

        _timeForNextTrick = 0;
        _goToNextTriggered = true;
        Trigger(NextAnimation);
    }

    /// <summary>How long after the kick the star sets off, so that the initial clip ends as the ball arrives.</summary>
    private float WaitingTime(AnimationClipInfo clips) =>
        (_timeBallTravel - clips.InitialClip.Length - _offsetTime) * _offsetMultiplier;
}
