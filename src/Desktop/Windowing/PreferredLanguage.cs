using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>The language that the user prefers, as the system tells it.</summary>
internal static unsafe class PreferredLanguage
{
    /// <summary>The code of the user's first language; empty if the system names none.</summary>
    public static string Read()
    {
        if (OperatingSystem.IsLinux())
            return OnLinux(Environment.GetEnvironmentVariable);

        List<string?> languages = [];
        using var locales = SDL_GetPreferredLocales();
        if (locales is not null)
            foreach (var locale in locales)
                languages.Add(PtrToStringUTF8(locale.language, false));
        return First(languages);
    }

    /// <summary>
    /// As the C library chooses the language of messages: the first of these variables that is set and not empty
    /// decides, even if it names no language, as "C" does. The window library would read only LANG and LANGUAGE.
    /// </summary>
    public static string OnLinux(Func<string, string?> variable) =>
        First([
            new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
                .Select(variable)
                .FirstOrDefault(value => value is { Length: > 0 }),
        ]);

    /// <summary>
    /// The lower-case code of the first of the languages that is written as one, less any country or encoding: two
    /// letters, or three where a language has no shorter code. Empty if none is; "C" and "POSIX" are no language.
    /// </summary>
    public static string First(IEnumerable<string?> languages) =>
        languages
            .Select(language => language?.Split(['-', '_', '.', '@'])[0] ?? "")
            .FirstOrDefault(code => code.Length is 2 or 3 && code.All(char.IsAsciiLetter))
            ?.ToLowerInvariant()
        ?? "";
}
