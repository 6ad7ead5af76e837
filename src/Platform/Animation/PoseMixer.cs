namespace Corvale.Platform.Animation;

/// <summary>Blends clips into the nodes under one root. What no playing clip animates returns to rest.</summary>
internal sealed class PoseMixer(Node root)
{
    private readonly Dictionary<(Node, TrackKind, string), Channel> _channelsByTarget = [];
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<AnimationClip, (Track Track, Channel Channel)[]> _bindings = [];

    /// <summary>Keeps a property under the mixer's control, so that adjustments after it never pile up.</summary>
    public void Hold(Node node, TrackKind kind) => ChannelOf(node, kind, "", null);

    public void Begin()
    {
        foreach (var channel in _channels)
            channel.Clear();
    }

    /// <summary>Adds a clip's share to the layer being mixed. The shares of a layer sum to 1.</summary>
    public void Add(AnimationClip clip, float time, float share)
    {
        foreach (var (track, channel) in Bind(clip))
        {
            if (track.Kind != TrackKind.Effect)
                channel.Add(track.Sample(time), share);
        }
    }

    public void EndLayer()
    {
        foreach (var channel in _channels)
            channel.EndLayer();
    }

    public void Write()
    {
        foreach (var channel in _channels)
            channel.Write();
    }

    public void ApplyEffects(AnimationClip clip, float time)
    {
        foreach (var (track, channel) in Bind(clip))
        {
            if (track.Kind == TrackKind.Effect)
                track.Write?.Invoke(channel.Node, time);
        }
    }

    /// <summary>The node at a path below a root, or else the nearest descendant of that name; hidden ones too.</summary>
    public static Node? Resolve(Node root, string path)
    {
        var node = root;
        foreach (var part in path.AsSpan().Split('/'))
            if (node is not null && path.AsSpan(part) is { IsEmpty: false } name)
                node = Nearest(node, name);
        return node;
    }

    private static Node? Nearest(Node parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (name.SequenceEqual(parent.Children[i].Name))
                return parent.Children[i];
        for (var i = 0; i < parent.Children.Count; i++)
            if (Nearest(parent.Children[i], name) is { } found)
                return found;
        return null;
    }

    private (Track Track, Channel Channel)[] Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var known))
            return known;

        var bound = new List<(Track, Channel)>();
        foreach (var track in clip.Tracks)
        {
            if (Resolve(root, track.Path) is { } node)
                bound.Add((track, ChannelOf(node, track.Kind, track.Property, track.Write)));
        }
        return _bindings[clip] = [.. bound];
    }

    private Channel ChannelOf(Node node, TrackKind kind, string property, Action<Node, float>? write)
    {
        if (!_channelsByTarget.TryGetValue((node, kind, property), out var channel))
        {
            _channelsByTarget[(node, kind, property)] = channel = new Channel(node, kind, write);
            _channels.Add(channel);
        }
        return channel;
    }
}
