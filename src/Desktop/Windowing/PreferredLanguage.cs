using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>The language that the user prefers, as the system tells the window library.</summary>
internal static unsafe class PreferredLanguage
{
    /// <summary>The code of the user's first language; empty if the system names none.</summary>
    public static string Read()
    {
        // On Linux the library reads only LANG and LANGUAGE, but the user may have set other languages over LANG.
        List<string?> languages = OperatingSystem.IsLinux()
            ? [Environment.GetEnvironmentVariable("LC_ALL"), Environment.GetEnvironmentVariable("LC_MESSAGES")]
            : [];
        using var locales = SDL_GetPreferredLocales();
        if (locales is not null)
            foreach (var locale in locales)
                languages.Add(PtrToStringUTF8(locale.language, false));
        return First(languages);
    }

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
