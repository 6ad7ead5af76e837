/*
 * Puts the two preview clips into the slots named after the two animator clips, on the animators
 * found below this node, and fires triggers on them from the keyboard. The animators are collected
 * on the first frame; until then _actorAnimation is an empty set and the calls reach nobody.
 */
namespace Corvale.Trials.Characters.Prototype;

/// <summary>Shows two chosen clips on the characters below it. Space plays them, F goes back to idle, X loads them anew.</summary>
public sealed class PreviewAnimation : Component
{
    public const string RepeatAnimation = "Go To Next";
    public const string BackIdle = "Back Idle";

    public required AnimationClip _animatorClip_1;
    public required AnimationClip _animatorClip_2;
    public required AnimationClip _previewClip_1;
    public required AnimationClip _previewClip_2;

    private AnimatorData _actorAnimation = new([]);

    public void SetupAnimators()
    {
        _actorAnimation = AnimatorData.For(Node.FindAllBelow<Animator>());
        UpdatePreview();
    }

    /// <summary>
    /// Reads the clip fields again at each call, so a preview clip exchanged while the scene runs
    /// is taken over with X.
    /// </summary>
    public void UpdatePreview()
    {
        ChangeAnimationClip(_animatorClip_1.Name, _previewClip_1);
        ChangeAnimationClip(_animatorClip_2.Name, _previewClip_2);
    }

    public void ChangeAnimationClip(string animationToChange, AnimationClip clip) =>
        _actorAnimation.FillSlot(animationToChange, clip);

    public void SetAnimatorsTrigger(string triggerName) =>
        _actorAnimation.ForEach(animator => animator.SetTrigger(triggerName));

    protected override void OnFirstFrame() => SetupAnimators();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Space))
            SetAnimatorsTrigger(RepeatAnimation);
        if (Keyboard.WentDown(Key.F))
            SetAnimatorsTrigger(BackIdle);
        if (Keyboard.WentDown(Key.X))
            UpdatePreview();
    }
}
