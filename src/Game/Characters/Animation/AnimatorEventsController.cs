namespace Corvale.Game.Characters;

/// <summary>Switches an animator's clip events on or off.</summary>
public sealed class AnimatorEventsController : Component
{
    public Animator? _animator;
    public bool _useAnimatorEvents = true;

    protected override void OnCreated()
    {
        _animator ??= Node.Get<Animator>();
        _animator.RaisesClipEvents = _useAnimatorEvents;
    }
}
