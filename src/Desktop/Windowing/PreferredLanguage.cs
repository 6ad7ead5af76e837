using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>The language that the user prefers, as the system tells the window library.</summary>
internal static unsafe class PreferredLanguage
{
    /// <summary>The code of the user's first language; empty if the system names none.</summary>
    public static string Read()
    {
        using var locales = SDL_GetPreferredLocales();
        List<string?> languages = [];
        if (locales is not null)
            foreach (var locale in locales)
                languages.Add(PtrToStringUTF8(locale.language, false));
        return First(languages);
    }

    /// <summary>
    /// The lower-case code of the first of the languages that is written as one, less any country: two letters, or
    /// three where a language has no shorter code. Empty if none is; names such as "POSIX" are no language.
    /// </summary>
    public static string First(IEnumerable<string?> languages) =>
        languages
            .Select(language => language?.Split('-', '_')[0] ?? "")
            .FirstOrDefault(code => code.Length is 2 or 3 && code.All(char.IsAsciiLetter))
            ?.ToLowerInvariant()
        ?? "";
}
