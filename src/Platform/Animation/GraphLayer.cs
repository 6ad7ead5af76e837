namespace Corvale.Platform.Animation;

/// <summary>One state machine of an animator graph.</summary>
public sealed class GraphLayer
{
    internal List<AnimatorState> States { get; } = [];

    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>Adds a state. The first is where the layer starts.</summary>
    public AnimatorState State(string name, AnimationClip clip)
    {
        States.Add(new AnimatorState(name, clip));
        return States[^1];
    }

    /// <summary>Adds a transition that leaves any state. Only a trigger makes it re-enter its own target.</summary>
    public Transition FromAny(AnimatorState target, float fade = 0)
    {
        FromAnyState.Add(new Transition(target, fade));
        return FromAnyState[^1];
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
