namespace Corvale.Game.Core;

/// <summary>Reads a record's members back from a stored map.</summary>
public static class DataUtil
{
    /// <summary>The entry under the key, or a new value when it is absent or cannot be read.</summary>
    public static T TryDeserializeFromList<T>(IReadOnlyDictionary<string, string?> stored, string key)
        where T : class, new() =>
        (stored.GetValueOrDefault(key) is { } json ? BaseServiceData.ReadJSON<T>(json) : null) ?? new T();
}
