namespace Corvale.Game.Characters;

/// <summary>The animators of one character, with their clip slots and its queue of tricks.</summary>
public sealed class AnimatorData(Animator[] animators)
{
    public Animator[] Animators { get; } = animators;

    public List<ClipSubstitutes> RuntimeAnimators { get; } = [];

    public List<AnimationClipOverride> ClipOverrides { get; } = [];

    /// <summary>The trick being played, then those that follow.</summary>
    public List<AnimationClipInfo> AnimationsToExecute { get; } = [];

    /// <summary>A <see cref="GameplayAnimatorState"/>.</summary>
    public int CurrentState { get; set; }

    /// <summary>Data whose slots are ready to be filled.</summary>
    public static AnimatorData For(IEnumerable<Animator> animators, AnimatorGraph? graph = null)
    {
        var data = new AnimatorData([.. animators]);
        data.OpenSlots(graph);
        return data;
    }

    /// <summary>Gives each animator empty slots of its own, over its present graph or the given one.</summary>
    public void OpenSlots(AnimatorGraph? graph = null)
    {
        foreach (var animator in Animators)
        {
            var substitutes = new ClipSubstitutes(graph ?? animator.Graph) { Name = animator.Node.Name };
            ClipOverrides.Add(new AnimationClipOverride(substitutes.Pairs));
            RuntimeAnimators.Add(substitutes);
            animator.Substitutes = substitutes;
        }
    }

    public void FillSlot(string placeholderName, AnimationClip? clip)
    {
        for (var i = 0; i < ClipOverrides.Count; i++)
        {
            ClipOverrides[i][placeholderName] = clip;
            RuntimeAnimators[i].Apply(ClipOverrides[i]);
        }
    }

    /// <summary>Acts on every animator that still exists.</summary>
    public void ForEach(Action<Animator> action)
    {
        foreach (var animator in Animators)
        {
            if (animator.Exists())
                action(animator);
        }
    }
}
