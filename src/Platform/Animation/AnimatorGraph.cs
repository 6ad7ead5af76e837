namespace Corvale.Platform.Animation;

/// <summary>The states and transitions that animators play. One graph serves any number of them.</summary>
public sealed class AnimatorGraph
{
    private readonly List<GraphLayer> _layers = [new()];

    public IReadOnlyList<GraphLayer> Layers => _layers;

    /// <summary>Every clip that a state plays, once each.</summary>
    public IEnumerable<AnimationClip> Clips =>
        _layers.SelectMany(layer => layer.States).Select(state => state.Clip).Distinct();

    /// <summary>A graph that plays one clip and nothing else.</summary>
    public static AnimatorGraph Of(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.State(clip.Name, clip);
        return graph;
    }

    /// <summary>Adds a state to the base layer. The first is where an animator starts.</summary>
    public AnimatorState State(string name, AnimationClip clip) => _layers[0].State(name, clip);

    /// <summary>Adds a transition that leaves any state of the base layer, ahead of that state's own.</summary>
    public Transition FromAny(AnimatorState target, float fade = 0) => _layers[0].FromAny(target, fade);

    /// <summary>Adds a layer whose tracks replace those of the layers before it.</summary>
    public GraphLayer AddLayer()
    {
        _layers.Add(new GraphLayer());
        return _layers[^1];
    }
}
