namespace Corvale.Platform.Animation;

/// <summary>A clip in a graph, and the ways out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    /// <summary>The clip as authored; an animator's overrides may play another in its place.</summary>
    public AnimationClip Clip { get; } = clip;

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal string? SpeedParameter { get; private set; }

    internal bool PlantsFeet { get; private set; }

    /// <summary>Adds a way out, with a cross-fade in seconds. Earlier ones take priority.</summary>
    public Transition To(AnimatorState target, float fade = 0)
    {
        Transitions.Add(new Transition(target, fade));
        return Transitions[^1];
    }

    /// <summary>Gives every animator of the graph a behaviour of its own on this state.</summary>
    public AnimatorState With(Func<StateBehaviour> makeBehaviour)
    {
        Behaviours.Add(makeBehaviour);
        return this;
    }

    /// <summary>Plays at the speed of a float parameter, or at 1 until that is set.</summary>
    public AnimatorState AtSpeedOf(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Lets the foot goals act in this state. Elsewhere the clip alone places the feet.</summary>
    public AnimatorState PlantingFeet()
    {
        PlantsFeet = true;
        return this;
    }
}
