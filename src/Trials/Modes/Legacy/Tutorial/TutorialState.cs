namespace Corvale.Trials.Modes.Legacy;

/// <summary>A link in a chain of steps. It has nothing to do by itself: each kind of step brings its own work.</summary>
public class TutorialState
{
    public TutorialState? nextState;

    public virtual void ProcessState(Action? onCompleted) =>
        throw new NotImplementedException($"{GetType().Name} has no work of its own.");
}
