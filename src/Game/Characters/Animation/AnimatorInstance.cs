namespace Corvale.Game.Characters;

/// <summary>Takes its character out of the animator table when it is destroyed.</summary>
public sealed class AnimatorInstance : Component
{
    private string _key = "";

    public void SetAnimatorKey(string key) => _key = key;

    public void RemoveInstance()
    {
        // A character is destroyed at the end of the frame; by then its key may belong to its successor.
        if (AnimationController.Find(_key)?.Animators.Any(animator => Node.IsUnder(animator.Node)) == true)
            AnimationController.RemoveActor(_key);
    }

    protected override void OnDestroyed() => RemoveInstance();
}
