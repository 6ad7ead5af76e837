namespace Corvale.Platform.Scenes;

/// <summary>The scenes that can be loaded, and those that are.</summary>
public static class Stage
{
    private static readonly OrderedDictionary<string, Action<Scene>> Builders = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<SceneOperation> Pending = new();

    /// <summary>Raised when a scene has been loaded and enabled, before the load's own completion actions.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Holds the nodes that are kept across loads. It is not among <see cref="Loaded"/>.</summary>
    public static Scene Kept { get; } = new Scene("Kept").Wake();

    /// <summary>Where new nodes without a parent go.</summary>
    public static Scene Active { get; set; } = Kept;

    /// <summary>In the order of loading.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    public static IEnumerable<string> SceneNames => Builders.Keys;

    /// <summary>The scene the application starts with: the first that was registered.</summary>
    public static string FirstScene => Builders.GetAt(0).Key;

    public static void Register(string name, Action<Scene> build) => Builders.Add(name, build);

    /// <summary>A scene as it is authored: dormant, and not among the loaded ones.</summary>
    public static Scene Build(string name)
    {
        var scene = new Scene(name);
        Builders[name](scene);
        return scene;
    }

    /// <summary>Loads a scene in place of all others.</summary>
    public static SceneOperation LoadAlone(string name) => Request(name, alone: true);

    /// <summary>Loads a scene beside the others.</summary>
    public static SceneOperation LoadBeside(string name) => Request(name, alone: false);

    /// <summary>Unloads a scene. For an absent one nothing happens, and the operation completes all the same.</summary>
    public static SceneOperation Unload(Scene? scene) => Enqueue(() => Remove(scene));

    /// <inheritdoc cref="Unload(Scene)"/>
    public static SceneOperation Unload(string name) => Unload(FindScene(name));

    public static Scene? FindScene(string name)
    {
        foreach (var scene in LoadedScenes)
            if (scene.Name == name)
                return scene;
        return null;
    }

    /// <summary>Wakes a dormant tree in the active scene.</summary>
    public static Node Add(Node root) => (Active.IsLoaded ? Active : Kept).Add(root);

    /// <summary>Makes an empty node in the active scene.</summary>
    public static Node Add(string name) => Add(new Node(name));

    /// <summary>The first active node of that name, or whose path ends in "a/b/c".</summary>
    public static Node? Find(string path) => FindAll(path).FirstOrDefault();

    public static IEnumerable<Node> FindAll(string path)
    {
        var names = path.TrimStart('/').Split('/');
        return ActiveNodes().Where(node => EndsIn(node, names));
    }

    /// <summary>The first component of a type on an active node.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => ActiveNodes().SelectMany(node => node.Components.OfType<T>());

    public static IEnumerable<Node> ActiveNodes() =>
        LoadedScenes
            .Append(Kept)
            .SelectMany(scene => scene.Roots)
            .Where(root => root.IsActive)
            .SelectMany(root => root.Tree(includeHidden: false));

    /// <summary>Carries out what was requested on earlier frames; what that requests in turn waits for the next.</summary>
    internal static void CompleteOperations()
    {
        for (var due = Pending.Count; due > 0 && !Pending.Peek().IsHeld; due--)
            Pending.Dequeue().Complete();
    }

    internal static void UnloadEverything()
    {
        Pending.Clear();
        RemoveAll();
        Node.DestroyNow(Kept.Roots);
    }

    private static SceneOperation Request(string name, bool alone) =>
        Builders.ContainsKey(name)
            ? Enqueue(() => Load(name, alone))
            : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    private static SceneOperation Enqueue(Func<Scene?> perform)
    {
        var operation = new SceneOperation(perform);
        Pending.Enqueue(operation);
        return operation;
    }

    private static Scene Load(string name, bool alone)
    {
        if (alone)
            RemoveAll();

        var scene = Build(name);
        LoadedScenes.Add(scene);
        if (Active == Kept)
            Active = scene;
        scene.Wake();
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    private static void RemoveAll()
    {
        while (LoadedScenes.Count > 0)
            Remove(LoadedScenes[^1]);
    }

    private static Scene? Remove(Scene? scene)
    {
        if (scene is null || !LoadedScenes.Remove(scene))
            return null;

        if (Active == scene)
            Active = LoadedScenes.FirstOrDefault() ?? Kept;
        scene.TearDown();
        return scene;
    }

    private static bool EndsIn(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node?.Name == names[^1] && EndsIn(node.Parent, names[..^1]));
}
