namespace Corvale.Platform.Assets;

/// <summary>Assets by path. Each is made on first use, once, and shared by all who ask.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Files = [];
    private static readonly OrderedDictionary<string, Lazy<Asset[]>> Folders = [];

    public static void Register(string path, Func<object> make) => Files.Add(path, new(make));

    /// <summary>Registers a whole folder. Each asset's path is the folder, a slash and its name.</summary>
    public static void RegisterFolder(string folder, Func<IEnumerable<Asset>> make) =>
        Folders.Add(folder.TrimEnd('/'), new(() => [.. make()]));

    /// <summary>The asset at a path; none if there is none or it is of another type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (Files.TryGetValue(path, out var file))
            return file.Value as T;

        var slash = path.LastIndexOf('/');
        return slash >= 0 && Folders.TryGetValue(path[..slash], out var folder)
            ? folder.Value.Where(asset => asset.Name == path[(slash + 1)..]).OfType<T>().FirstOrDefault()
            : null;
    }

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>The assets of a type in a folder and the folders under it, in authored order.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder.TrimEnd('/') + '/';
        return
        [
            .. Folders
                .Where(entry => (entry.Key + '/').StartsWith(prefix, StringComparison.Ordinal))
                .SelectMany(entry => entry.Value.Value.OfType<T>()),
        ];
    }
}
