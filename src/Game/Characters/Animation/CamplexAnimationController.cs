namespace Corvale.Game.Characters;

/// <summary>Hosts the animator table in the Camplex, where states need no reaction.</summary>
public sealed class CamplexAnimationController : AnimationController<AnimatorInfo>
{
    protected override void OnStateEnter(AnimatorData actor) { }
}
