namespace Corvale.Game.Characters;

/// <summary>Sits on an animator state and reports what entering it means to the game.</summary>
public sealed class ExhibitionAnimatorController : StateBehaviour
{
    public required GameplayAnimatorState _trickAnimationState;

    private string _currentActor = "";

    public void SetCurrentActor(string actor) => _currentActor = actor;

    public override void OnStateEntered(Animator animator) =>
        Bus.Publish(new AnimatorEvents.SetStateEvent(_currentActor, (int)_trickAnimationState));
}
