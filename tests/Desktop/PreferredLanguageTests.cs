/*
 * Checks how a language code is picked, from an ordered list of language names and from Linux
 * locale variables. Both tests compare the picked code with an expected one, where an empty string
 * means that nothing usable was found.
 */
using Corvale.Desktop.Windowing;

namespace Corvale.Tests;

public sealed class PreferredLanguageTests
{
    [Theory]
    [InlineData(new[] { "de" }, "de")]
    [InlineData(new[] { "pt-BR", "en" }, "pt")]
    [InlineData(new[] { "EN_gb.UTF-8" }, "en")]
    [InlineData(new[] { "fil" }, "fil")]
    [InlineData(new[] { null, "", "C.UTF-8", "POSIX", "x", "e1", "es" }, "es")]
    [InlineData(new[] { "POSIX" }, "")]
    [InlineData(new string[0], "")]
    public void The_first_language_written_as_one_is_taken_without_its_country(string?[] languages, string expected) =>
        Assert.Equal(expected, PreferredLanguage.First(languages));

    [Theory]
    [InlineData("LANG=pt_BR.UTF-8", "pt")]
    [InlineData("LANG=pt_BR.UTF-8 LC_MESSAGES=es_ES.UTF-8", "es")]
    [InlineData("LANG=pt_BR.UTF-8 LC_MESSAGES=es_ES.UTF-8 LC_ALL=fr_FR.UTF-8", "fr")]
    [InlineData("LANG=de_DE.UTF-8 LC_ALL=C", "")]
    [InlineData("LANG=de_DE.UTF-8 LC_ALL=", "de")]
    [InlineData("LANGUAGE=es LANG=C.UTF-8", "")]
    [InlineData("", "")]
    public void On_linux_the_first_locale_variable_that_is_set_decides(string settings, string expected)
    {
        // Turns the settings into a lookup that stands in for the environment. "LC_ALL=" is stored
        // as an empty string and a variable that is not named gives null, so both kinds of unset
        // are covered.
        var set = settings
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .ToDictionary(setting => setting.Split('=')[0], setting => setting.Split('=')[1]);
        Assert.Equal(expected, PreferredLanguage.OnLinux(set.GetValueOrDefault));
    }
}
