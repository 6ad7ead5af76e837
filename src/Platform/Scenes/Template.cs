namespace Corvale.Platform.Scenes;

/// <summary>A recipe for a tree of nodes that the game makes copies of while it runs.</summary>
public sealed class Template : Asset
{
    internal const string CopySuffix = "(Clone)";

    private readonly Func<Node> _build;

    public Template(string name, Func<Node> build) => (Name, _build) = (name, build);

    /// <summary>A dormant copy, to be set up before it is added to something.</summary>
    public Node Build() => _build().Named(Name + CopySuffix);

    /// <summary>A copy that is awake at once, under a parent or else in the active scene.</summary>
    public Node Copy(Node? parent = null) => parent?.Add(Build()) ?? Stage.Add(Build());

    /// <summary>A copy that wakes at the given place in the world.</summary>
    public Node Copy(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return parent?.Add(copy) ?? Stage.Add(copy);
    }
}
