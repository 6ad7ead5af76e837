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
}
