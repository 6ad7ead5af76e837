namespace Corvale.Game.Characters;

/// <summary>
/// The process-wide table of animated characters, by actor key. Any code may drive them through it; a key that is
/// not registered does nothing.
/// </summary>
public abstract class AnimationController : GameEventListener
{
    protected static readonly Dictionary<string, AnimatorData> ACTORS = [];

    /// <summary>Fills the slot whose placeholder has the given name.</summary>
    public static void ChangeAnimationClip(string key, string animationToChange, AnimationClip? clip) =>
        Find(key)?.FillSlot(animationToChange, clip);

    public static void SetAnimatorsTrigger(string key, string triggerName) =>
        Find(key)?.ForEach(animator => animator.SetTrigger(triggerName));

    public static void SetAnimatorsBool(string key, string boolName, bool value) =>
        Find(key)?.ForEach(animator => animator.SetBool(boolName, value));

    public static void SetAnimatorsInteger(string key, string integerName, int value) =>
        Find(key)?.ForEach(animator => animator.SetInteger(integerName, value));

    public static void SetAnimatorsFloat(string key, string floatName, float value) =>
        Find(key)?.ForEach(animator => animator.SetFloat(floatName, value));

    /// <summary>Cross-fades over seconds with <paramref name="useFixedTime"/>, else over a fraction of the playing clip.</summary>
    public static void UseAnimatorCrossFade(string key, string stateName, float transitionTime, bool useFixedTime) =>
        Find(key)
            ?.ForEach(animator =>
            {
                if (useFixedTime)
                    animator.CrossFade(stateName, transitionTime);
                else
                    animator.CrossFadeOverFraction(stateName, transitionTime);
            });

    public static void UseAnimatorPlay(string key, string stateName) =>
        Find(key)?.ForEach(animator => animator.Play(stateName));

    public static void RemoveActor(string key) => ACTORS.Remove(key);

    public static void ClearActors() => ACTORS.Clear();

    /// <summary>The entry of a key, if it is registered.</summary>
    protected internal static AnimatorData? Find(string key) => ACTORS.GetValueOrDefault(key);
}
