namespace Corvale.Game.Characters;

/// <summary>The game's trick driver: follows the level and its commands, and swaps a special trick in for a normal one.</summary>
public sealed class CorvaleExhibitionAnimationController : ExhibitionAnimationController
{
    private const float TimeAnimatedBall = 0;
    private const float TravelSpeed = 0.125f;
    private const string ExhibitionActor = "ExhibitionActor";

    // The special trick that has been earned and has not taken the ball yet.
    private AnimationClipInfo? _specialTrick;
    private bool _isSpecial;

    // A special answered during the previous trick's final clip: the ball is already on its way to it.
    protected override bool KicksWhenWaiting => base.KicksWhenWaiting && _specialTrick is null;

    public void SetToPlaySpecialTrick() => Run(PlaySpecialTrick(TimeAnimatedBall, TravelSpeed));

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.TimeEndEvent>(OnCommandTimeEnded);
        Hear<LevelEvents.TrickSuccessEvent<TrickCard>>(OnTrickSucceeded);
        Hear<LevelEvents.TrickFailEvent<TrickCard>>(OnTrickFailed);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
        Hear<LevelEvents.ExitEvent>(OnLevelExited);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    protected override void OnAnimatorRegistered(AnimatorEvents.RegisterAnimatorEvent e)
    {
        RemoveActor(CurrentActor);
        base.OnAnimatorRegistered(e);
    }

    protected override void SetupAnimators(string key)
    {
        base.SetupAnimators(key);
        FillSlot(Facial, _animationInfo.GetFacialClip(key.Replace(ExhibitionActor, "")));
    }

    protected override void OnTrickStarted(ExhibitionAnimationEvents.StartTrickEvent e)
    {
        _specialTrick = null;
        base.OnTrickStarted(e);
    }

    protected override void OnInitialTrickState()
    {
        if (_specialTrick is not null)
            SetToPlaySpecialTrick();
    }

    protected override void OnFinalTrickState()
    {
        // A special that never took the ball cannot release it in the waiting state, so its kick is made here.
        var owesKick = _specialTrick is not null && _useAnimatedBall;
        if (_specialTrick is not null)
            (_specialTrick, _useAnimatedBall) = (null, false);

        base.OnFinalTrickState();
        if (owesKick)
            KickTowards(CurrentClips);
    }

    private void OnCommandSpecial(CommandEvents.SpecialEvent e) => _isSpecial = true;

    private void OnCommandPerfect(CommandEvents.PerfectEvent e) => _isSpecial = false;

    private void OnCommandTimeEnded(CommandEvents.TimeEndEvent e) => GoToNextTrick();

    private void OnTrickSucceeded(LevelEvents.TrickSuccessEvent<TrickCard> e)
    {
        if (Driven is not { } actor)
            return;

        if (_isSpecial)
            SwapInSpecial(actor, e.CurrentTrick.AnimationInfo);
        else
            _useAnimatedBall = false;

        var following = _isSpecial ? e.NextTrick : e.CurrentTrick;
        _timeBallTravel = following.CommandInfo._timeBallTravel;
        SetNextTrick(following.AnimationInfo, _timeBallTravel);
    }

    private void SwapInSpecial(AnimatorData actor, AnimationClipInfo special)
    {
        FillSelectedSlots(special);
        actor.AnimationsToExecute.Clear();
        actor.AnimationsToExecute.Add(special);
        UpdateAnimatingBall();

        // Clips that do not carry the ball would never give it back.
        _specialTrick = special.AnimateBall ? special : null;
        if (IsOnInitialTrickState())
            OnInitialTrickState();
    }

    private void OnTrickFailed(LevelEvents.TrickFailEvent<TrickCard> e)
    {
        _isSpecial = false;
        SetToFail();
    }

    private void OnLevelEnded(LevelEvents.EndEvent e)
    {
        _levelEnded = true;
        EndLevel();
    }

    private void OnLevelExited(LevelEvents.ExitEvent e) => ResetAnimators();

    private void OnLevelReseted(LevelEvents.ResetEvent e) => ResetAnimators();

    private void ResetAnimators()
    {
        _isSpecial = false;
        Bus.Publish(new BallEvents.ResetPositionEvent(isKinematic: true, ignoreRenderCheck: true));
        ResetLogic();
    }

    private IEnumerable<Wait> PlaySpecialTrick(float time, float travelSpeed)
    {
        yield return Wait.Seconds(time);

        // Meanwhile the final state may have kicked the ball on.
        if (_specialTrick is { } special)
            Bus.Publish(new BallEvents.SetAnimationEvent(true, special.OffsetAnimation, travelSpeed, special));
        _specialTrick = null;
    }
}
