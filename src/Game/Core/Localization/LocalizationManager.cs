using Newtonsoft.Json;

namespace Corvale.Game.Core;

/// <summary>Chooses and remembers the language, and finds texts in it.</summary>
public static class LocalizationManager
{
    public const string PLAYER_LANGUAGE_KEY = "PLK";
    private const string FallbackLanguage = "en";

    public static IReadOnlyList<MultiFontItem> availableLanguages { get; private set; } = [];

    public static void Initialize()
    {
        availableLanguages =
        [
            .. Resources.LoadAll<MultiFontItem>(MultiFontItem.Folder).Where(language => language.isLanguageEnable),
        ];
        if (Preferences.Has(PLAYER_LANGUAGE_KEY))
            ChangeLanguage(GetCurrentLang());
        else
            DefaultLanguageInit();
    }

    public static void ChangeLanguage(string code)
    {
        TextTables.Language = code;
        Preferences.SetString(PLAYER_LANGUAGE_KEY, code);
        Preferences.Save();
    }

    /// <summary>Changes to the next language on offer and returns it; none if the current one is not on offer.</summary>
    public static MultiFontItem? CycleLanguage()
    {
        var index = GetIndexValue();
        if (index < 0)
            return null;

        var next = availableLanguages[(index + 1) % availableLanguages.Count];
        ChangeLanguage(next.fontCode);
        return next;
    }

    /// <summary>The text of a key in the current language; empty if there is none.</summary>
    public static string GetValue(string? key) => TextTables.Find(key) ?? "";

    /// <summary>The current language's text out of a multilingual list.</summary>
    public static string GetValue(string? key, IEnumerable<LocalizedString?> texts) =>
        texts.FirstOrDefault(text => text?.Key == TextTables.Language)?.Text ?? "";

    /// <summary>The same for a list written as JSON. Any other text passes through.</summary>
    public static string GetValue(string? key, string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<List<LocalizedString?>>(json) is { } texts
                ? GetValue(key, texts)
                : json;
        }
        catch (JsonException)
        {
            return json;
        }
    }

    public static string GetMyValue(string? json) => string.IsNullOrEmpty(json) ? "" : GetValue(null, json);

    /// <summary>The place of the current language among those on offer, or -1.</summary>
    public static int GetIndexValue() =>
        availableLanguages.Select(language => language.fontCode).ToList().IndexOf(TextTables.Language);

    public static string GetCurrentLang() => Preferences.GetString(PLAYER_LANGUAGE_KEY, FallbackLanguage);

    private static void DefaultLanguageInit()
    {
        var configured = AppEventsController.Instance?.EventData.DefaultLanguage;
        var chosen = availableLanguages.FirstOrDefault(language => language.Languages.Contains(Device.Language))
            ?? availableLanguages.FirstOrDefault(language => language.isDefault);
        ChangeLanguage(chosen?.fontCode ?? (string.IsNullOrEmpty(configured) ? FallbackLanguage : configured));
    }
}
