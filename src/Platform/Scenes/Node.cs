namespace Corvale.Platform.Scenes;

/// <summary>
/// A named object in a scene's tree, carrying components. A new node is dormant, so a whole tree can be built and
/// wired in peace; it wakes when it joins a loaded scene.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and ray casts pick layers by mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The scene this node lives in; none while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Shown, under shown parents, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsActive)
            component.Refresh();
        return component;
    }

    /// <summary>Adds a child, which keeps its local placement, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds an empty child and returns it.</summary>
    public Node Add(string childName) => Add(new Node(childName));

    /// <summary>Adds components and returns this node.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns this node.</summary>
    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            Add(child);
        return this;
    }

    public Node Named(string newName)
    {
        Name = newName;
        return this;
    }

    public Node Show() => SetShown(true);

    public Node Hide() => SetShown(false);

    public Node SetShown(bool shown)
    {
        if (shown != IsShown)
        {
            IsShown = shown;
            Refresh();
        }
        return this;
    }

    /// <summary>Moves the node under another, or to the top of its scene for none.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot put '{Name}' under '{parent?.Name}': one is destroyed.");
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Relink(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Refresh();
    }

    /// <summary>Lifts the node to the top of the scene that no load ever unloads.</summary>
    public void KeepAcrossScenes() => MoveTo(Stage.Kept);

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Destroys the node after some scaled time, whether or not it is shown meanwhile.</summary>
    public void Destroy(float afterSeconds) => Routine.Start(null, DestroyLater(afterSeconds));

    public void DestroyNow() => DestroyNow([this]);

    public override string ToString() => Path;

    /// <summary>Disables everything in the trees before anything in them is told of its destruction.</summary>
    internal static void DestroyNow(IEnumerable<Node> trees)
    {
        var roots = trees.Where(root => !root._isDying).ToList();
        var nodes = roots.SelectMany(root => root.Tree()).ToList();
        nodes.ForEach(node => node._isDying = true);
        Refresh(roots);
        foreach (var component in nodes.SelectMany(node => node._components).ToList())
            component.Retire();
        nodes.ForEach(node => node.IsDestroyed = true);
        roots.ForEach(root => root.Relink(null, null));
    }

    /// <summary>Settles which nodes are active before any component hears of it.</summary>
    internal static void Refresh(IEnumerable<Node> trees)
    {
        List<Component> affected = [];
        foreach (var root in trees)
            root.Settle(affected);
        affected.ForEach(component => component.Refresh());
    }

    internal void MoveTo(Scene scene)
    {
        if (Parent is not null)
            SetParent(null, keepWorldPlacement: true);
        Relink(null, scene);
        Refresh();
    }

    internal void Forget(Component component) => _components.Remove(component);

    private bool ShouldBeActive => IsShown && !_isDying && (Parent?.IsActive ?? Scene is { IsLoaded: true });

    private void Refresh()
    {
        if (ShouldBeActive != IsActive)
            Refresh([this]);
    }

    private void Settle(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.Settle(affected);
    }

    private void Relink(Node? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        Inhabit(scene);
        Siblings?.Add(this);
        Moved();
    }

    private void Inhabit(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.Inhabit(scene);
    }

    private IEnumerable<Wait> DestroyLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}
