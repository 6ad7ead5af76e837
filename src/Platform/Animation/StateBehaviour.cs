namespace Corvale.Platform.Animation;

/// <summary>Code that sits on an animator state.</summary>
public abstract class StateBehaviour
{
    /// <summary>Called when the cross-fade into the state starts.</summary>
    public abstract void OnStateEntered(Animator animator);
}
