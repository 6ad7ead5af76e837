namespace Corvale.Platform.Scenes;

/// <summary>One load of a scene: the trees that come and go together. Loading the same name again gives a new one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public Node Add(Node root)
    {
        root.MoveTo(this);
        return root;
    }

    public Node Add(string name) => Add(new Node(name));

    public override string ToString() => Name;

    /// <summary>Wakes the components in authored order: down the tree, and on each node as they were added.</summary>
    internal Scene Wake()
    {
        IsLoaded = true;
        Node.Refresh(RootList);
        return this;
    }

    internal void TearDown()
    {
        IsLoaded = false;
        Node.DestroyNow(RootList);
    }
}
