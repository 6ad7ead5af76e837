/*
 * Turns show-off events into commands for the timeline player and for the actor's animators. Clip
 * announcements go to GoToNextClip, which fills one of two placeholder slots and triggers the move
 * to it, so the playing clip is not overwritten while the next one comes in. Animators arrive
 * through RegisterAnimatorEvent, and clips announced before that are dropped. _timelineStarted
 * tells OnFrame whether a player that is not playing means the end.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Runs a show-off: steers its timeline, and plays the clips it announces in two animator states by turns.</summary>
public sealed class ShowoffController : GameEventListener
{
    public const string NextAnimation = "Go To Next";
    public const string FirstSpeed = "Animation #1 Speed";
    public const string SecondSpeed = "Animation #2 Speed";

    public required TimelinePlayer _director;
    public required AnimatorGraph _showoffAnimator;
    /// <summary>
    /// Only the names of these two clips are used, as the keys of the slots that
    /// ChangeAnimationClip fills.
    /// </summary>
    public required AnimationClip _emptyFirstState;
    public required AnimationClip _emptySecondState;

    private AnimatorData? _actorAnimationData;
    private bool _onFirstState = true;
    private bool _timelineStarted;

    private string AnimationSpeed => _onFirstState ? FirstSpeed : SecondSpeed;

    /// <summary>Moves on to a clip in the other state or, without <paramref name="triggerNext"/>, swaps the playing one.</summary>
    public void GoToNextClip(bool triggerNext, AnimationClip clip, float animationSpeed)
    {
        if (_actorAnimationData is null)
            return;

        // Flips only when triggerNext is true. _onFirstState starts as true, so the first such
        // clip goes into the second slot with SecondSpeed, and the next into the first slot with
        // FirstSpeed.
        _onFirstState ^= triggerNext;
        ChangeAnimationClip((_onFirstState ? _emptyFirstState : _emptySecondState).Name, clip);
        if (triggerNext)
        {
            // Follows the filling of the slot and precedes the trigger, so that the state about to
            // be entered has its clip and speed. A swap in place leaves the speed as it was.
            SetAnimatorsFloat(AnimationSpeed, animationSpeed);
            SetAnimatorsTrigger(NextAnimation);
        }
    }

    protected override void AddListeners()
    {
        Hear<AnimatorEvents.RegisterAnimatorEvent>(OnActorLoaded);
        Hear<ShowoffEvents.ShowoffPlay>(OnTimelinePlayed);
        Hear<ShowoffEvents.ShowoffPaused>(OnTimelinePaused);
        Hear<ShowoffEvents.ShowoffResumed>(OnTimelineResumed);
        Hear<ShowoffEvents.ShowoffSkipped>(OnTimelineSkipped);
        Hear<ShowoffEvents.ShowoffRestarted>(OnTimelineRestarted);
        Hear<ShowoffEvents.ShowoffAnimationStarted>(OnShowoffAnimationStarted);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFrame()
    {
        // A paused player is not playing either, which is why OnTimelinePaused clears the flag.
        // Clearing it below makes the end be published once.
        if (!_timelineStarted || _director.IsPlaying)
            return;

        Bus.Publish(new ShowoffEvents.ShowoffEnded(_director, _director.Timeline));
        _timelineStarted = false;
    }

    private void OnActorLoaded(AnimatorEvents.RegisterAnimatorEvent e)
    {
        _actorAnimationData = new AnimatorData(e.Animators);
        SetupAnimators();
    }

    private void SetupAnimators() => _actorAnimationData?.OpenSlots(_showoffAnimator);

    private void OnShowoffAnimationStarted(ShowoffEvents.ShowoffAnimationStarted e) =>
        GoToNextClip(e.TriggerNext, e.Clip, e.AnimationSpeed);

    private void OnTimelinePlayed(ShowoffEvents.ShowoffPlay e)
    {
        _director.Play();
        _timelineStarted = true;
    }

    private void OnTimelinePaused(ShowoffEvents.ShowoffPaused e)
    {
        _director.Pause();
        _timelineStarted = false;
    }

    private void OnTimelineResumed(ShowoffEvents.ShowoffResumed e)
    {
        _director.Resume();
        _timelineStarted = true;
    }

    private void OnTimelineSkipped(ShowoffEvents.ShowoffSkipped e)
    {
        // The end is not announced here: OnFrame does that when it finds a started timeline no
        // longer playing.
        _director.Time = _director.Duration;
        _director.Play();
    }

    private void OnTimelineRestarted(ShowoffEvents.ShowoffRestarted e)
    {
        _director.Time = 0;
        _director.Stop();
        _director.Play();
        // Needed after an end too, where OnFrame has cleared the flag.
        _timelineStarted = true;
    }

    private void ChangeAnimationClip(string placeholderName, AnimationClip clip) =>
        _actorAnimationData?.FillSlot(placeholderName, clip);

    private void SetAnimatorsFloat(string name, float value) =>
        _actorAnimationData?.ForEach(animator => animator.SetFloat(name, value));

    private void SetAnimatorsTrigger(string name) =>
        _actorAnimationData?.ForEach(animator => animator.SetTrigger(name));
}
