namespace Corvale.Platform.Scenes;

// Looking for components and nodes around this one. "Find" may come back empty; "Get" insists.
public sealed partial class Node
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or under it.</summary>
    public T? FindBelow<T>(bool includeHidden = false)
        where T : class => FindAllBelow<T>(includeHidden).FirstOrDefault();

    public IEnumerable<T> FindAllBelow<T>(bool includeHidden = false)
        where T : class => Tree(includeHidden).SelectMany(node => node._components.OfType<T>());

    /// <summary>The node at a path of names such as "a/b/c" under this one, shown or not.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
            if (
                first.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found
            )
                return found;
        return null;
    }

    public Node GetChild(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This node and all under it, parents before their children.</summary>
    public IEnumerable<Node> Tree(bool includeHidden = true)
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                if (includeHidden || node._children[i].IsShown)
                    pending.Push(node._children[i]);
        }
    }

    /// <summary>True for the given node itself and for everything under it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;
}
