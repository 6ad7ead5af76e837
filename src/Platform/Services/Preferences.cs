namespace Corvale.Platform.Services;

/// <summary>Where preferences outlast the process. Values are ints, floats or strings.</summary>
public interface IPreferenceStore
{
    IEnumerable<KeyValuePair<string, object>> ReadAll();

    /// <summary>Stores a value, or deletes the key for none: soon, and without making the caller wait.</summary>
    void Write(string key, object? value);

    /// <summary>Asks for the pending writes to be made now, still without making the caller wait.</summary>
    void Flush();
}

/// <summary>Small settings, flags and counters by key. Reading a key as the wrong type gives the fallback.</summary>
public static class Preferences
{
    private static Dictionary<string, object> _values = [];
    private static IPreferenceStore? _store;

    /// <summary>Takes the values from a store and writes every change to it. Until then they live in memory alone.</summary>
    public static void Use(IPreferenceStore store) => (_store, _values) = (store, new(store.ReadAll()));

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            _store?.Write(key, null);
    }

    public static void Save() => _store?.Flush();

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        _store?.Write(key, value);
    }
}
