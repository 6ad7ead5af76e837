namespace Corvale.Platform.Animation;

/// <summary>A stretch of motion. Its tracks are made when first needed, on any thread, so name and length cost nothing.</summary>
public sealed class AnimationClip(string name, float length, Func<IEnumerable<Track>>? makeTracks = null)
{
    private readonly Lazy<Track[]> _tracks = new(() => [.. makeTracks?.Invoke() ?? []]);

    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public IReadOnlyList<Track> Tracks => _tracks.Value;

    /// <summary>The same motion under another name, as a slot's placeholder needs.</summary>
    public AnimationClip Renamed(string newName) =>
        new(newName, Length, () => Tracks) { Loops = Loops, Events = Events };

    /// <summary>Where in the clip a playhead is after the given seconds: wrapped, or held at the end.</summary>
    public float TimeAfter(float seconds) => Loops && Length > 0 ? seconds % Length : Math.Min(seconds, Length);
}

/// <summary>Something that happens when a clip passes a moment. The action gets the animator's node.</summary>
public readonly record struct ClipEvent(float Time, Action<Node> Action);
