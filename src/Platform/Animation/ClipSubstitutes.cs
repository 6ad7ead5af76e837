namespace Corvale.Platform.Animation;

/// <summary>The clips that one animator plays in place of a graph's placeholders.</summary>
public sealed class ClipSubstitutes(AnimatorGraph graph)
{
    private readonly Dictionary<AnimationClip, AnimationClip?> _byPlaceholder = graph.Clips.ToDictionary(
        clip => clip,
        AnimationClip? (_) => null
    );

    public AnimatorGraph Graph { get; } = graph;

    public string Name { get; init; } = "";

    /// <summary>Each clip of the graph with its substitute, if it has one.</summary>
    public IReadOnlyCollection<KeyValuePair<AnimationClip, AnimationClip?>> Pairs => _byPlaceholder;

    /// <summary>Sets many substitutes. A state whose clip changes while it plays starts the new one.</summary>
    public void Apply(IEnumerable<KeyValuePair<AnimationClip, AnimationClip?>> pairs)
    {
        foreach (var (placeholder, substitute) in pairs)
        {
            if (_byPlaceholder.ContainsKey(placeholder))
                _byPlaceholder[placeholder] = substitute;
        }
    }

    internal AnimationClip Resolve(AnimationClip placeholder) =>
        _byPlaceholder.GetValueOrDefault(placeholder) ?? placeholder;
}
