namespace Corvale.Playtest.Journeys;

/// <summary>A stretch of play from an empty data folder. The tour plays it in a window, the tests without one.</summary>
public abstract class Journey
{
    /// <summary>One of each kind there is, by name.</summary>
    public static IReadOnlyList<Journey> All { get; } = [.. OneOfEach<Journey>()];

    /// <summary>The class's name in lower case, less "Journey".</summary>
    public string Name => GetType().Name.Replace(nameof(Journey), "").ToLowerInvariant();

    public abstract void Play(Installation game);

    internal static IEnumerable<T> OneOfEach<T>() =>
        typeof(Journey)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
