/*
 * Connects bus events to the static ACTORS table, which sits in the non-generic base and is
 * therefore shared whatever T is. A registration adds the animators under a key and prepares them;
 * later trigger, bool, integer and float events pass through the static setters, which ignore
 * unknown keys. State events are recorded on the actor, handed to the subclass through
 * OnStateEnter, and then announced with EnterStateEvent.
 */
namespace Corvale.Game.Characters;

/// <summary>Hosts the table of animated characters in a scene: registers them, relays requests and records their states.</summary>
public abstract class AnimationController<T> : AnimationController
    where T : AnimatorInfo
{
    public required T _animationInfo;
    public bool _useDebugBreak;

    public virtual AnimationClipInfo? CurrentAnimationInfo(string key) => GetAnimationInfoByIndex(key, 0);

    public virtual AnimationClipInfo? NextAnimationInfo(string key) => GetAnimationInfoByIndex(key, 1);

    /// <summary>
    /// Null for an unknown key and for an index outside the list.
    /// </summary>
    public virtual AnimationClipInfo? GetAnimationInfoByIndex(string key, int index) =>
        Find(key)?.AnimationsToExecute.ElementAtOrDefault(index);

    public virtual IEnumerable<Wait> UseCustomTransition(
        string actorKey,
        string stateName,
        float exitTime,
        float transitionTime
    )
    {
        // The key is looked up after the wait, so an actor removed meanwhile is simply passed
        // over.
        yield return Wait.Seconds(exitTime);
        UseAnimatorCrossFade(actorKey, stateName, transitionTime, useFixedTime: false);
    }

    protected override void AddListeners()
    {
        Hear<AnimatorEvents.SetTriggerEvent>(OnTriggerAnimatorSetted);
        Hear<AnimatorEvents.SetBoolEvent>(OnBoolAnimatorSetted);
        Hear<AnimatorEvents.SetIntegerEvent>(OnIntegerAnimatorSetted);
        Hear<AnimatorEvents.SetFloatEvent>(OnFloatAnimatorSetted);
        Hear<AnimatorEvents.RegisterAnimatorEvent>(OnAnimatorRegistered);
        Hear<AnimatorEvents.SetStateEvent>(OnStateSetted);
    }

    protected override void RemoveListeners() => StopHearing();

    protected virtual void OnAnimatorRegistered(AnimatorEvents.RegisterAnimatorEvent e)
    {
        // Clearing has to come first, or it would also remove the actor being registered.
        if (e.ResetActors)
            ClearActors();
        // A key already present keeps its old animators and is not set up again.
        if (ACTORS.TryAdd(e.RegisterKey, new AnimatorData(e.Animators)))
            SetupAnimators(e.RegisterKey);
    }

    protected virtual void OnStateSetted(AnimatorEvents.SetStateEvent e)
    {
        // A repeat of the current state is dropped, so OnStateEnter runs once per change.
        if (Find(e.ActorKey) is not { } actor || actor.CurrentState == e.AnimationState)
            return;

        actor.CurrentState = e.AnimationState;
        OnStateEnter(actor);
        Bus.Publish(new AnimatorEvents.EnterStateEvent(e.ActorKey, e.AnimationState));
    }

    protected virtual void OnTriggerAnimatorSetted(AnimatorEvents.SetTriggerEvent e) =>
        SetAnimatorsTrigger(e.ActorKey, e.PropertyName);

    protected virtual void OnBoolAnimatorSetted(AnimatorEvents.SetBoolEvent e) =>
        SetAnimatorsBool(e.ActorKey, e.PropertyName, e.Value);

    protected virtual void OnIntegerAnimatorSetted(AnimatorEvents.SetIntegerEvent e) =>
        SetAnimatorsInteger(e.ActorKey, e.PropertyName, e.Value);

    protected virtual void OnFloatAnimatorSetted(AnimatorEvents.SetFloatEvent e) =>
        SetAnimatorsFloat(e.ActorKey, e.PropertyName, e.Value);

    /// <summary>Called right after the actor's state has changed.</summary>
    protected abstract void OnStateEnter(AnimatorData actor);

    protected virtual void SetupAnimators(string key)
    {
        if (Find(key) is not { } actor)
            return;

        // Only the first animator's node is searched; with no animators, or no AnimatorInstance
        // found, this step is skipped and the slots are still opened.
        actor.Animators.FirstOrDefault()?.Node.FindBelow<AnimatorInstance>()?.SetAnimatorKey(key);
        actor.OpenSlots();
    }
}
