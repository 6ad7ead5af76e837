namespace Corvale.Platform.Assets;

/// <summary>The game's texts by key, in each of its languages.</summary>
public static class TextTables
{
    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];

    public static event Action? LanguageChanged;

    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    } = "en";

    /// <summary>Adds a text; false if the key is taken.</summary>
    public static bool TryAdd(string language, string key, string text)
    {
        Tables.TryAdd(language, []);
        return Tables[language].TryAdd(key, text);
    }

    /// <summary>The text of a key in the current language, or in the one given; none if it is missing.</summary>
    public static string? Find(string? key, string? language = null) =>
        key is not null && Tables.TryGetValue(language ?? Language, out var table)
            ? table.GetValueOrDefault(key)
            : null;
}
