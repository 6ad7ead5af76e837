using System.Text.RegularExpressions;

namespace Corvale.Tests;

/// <summary>Finds the names that the game's code spells out, whether or not any play reaches that line.</summary>
internal static class SourceCode
{
    private static readonly List<(string Type, string Text)> Files =
    [
        .. from project in new[] { "Game", "Content", "Trials" }
        from path in Directory.EnumerateFiles(Path.Combine(Root(), "src", project), "*.cs", SearchOption.AllDirectories)
        select (Path.GetFileName(path).Split('.')[0], Regex.Replace(File.ReadAllText(path), @"(?m)^\s*//.*", "")),
    ];

    /// <summary>The string literals that a pattern matches from end to end.</summary>
    public static List<string> Literals(string pattern) =>
        [
            .. from file in Files
            from literal in Regex.Matches(file.Text, $"\"(?<text>{pattern})\"")
            select literal.Groups["text"].Value,
        ];

    /// <summary>The first arguments of the calls that a pattern matches, where they are literals or constants.</summary>
    public static List<string> Arguments(string callee) =>
        [
            .. from file in Files
            from call in Regex.Matches(
                file.Text,
                $"""\b({callee})\(\s*("(?<text>[^"]+)"|((?<type>\w+)\.)?(?<name>\w+))\s*[,)]"""
            )
            let type = call.Groups["type"].Success ? call.Groups["type"].Value : file.Type
            let text = call.Groups["text"].Success
                ? call.Groups["text"].Value
                : Constant(type, call.Groups["name"].Value)
            where text is not null
            select text,
        ];

    private static string? Constant(string type, string name) =>
        Files
            .Where(file => file.Type == type)
            .Select(file => Regex.Match(file.Text, $"const string {name} = \"([^\"]+)\";"))
            .FirstOrDefault(declaration => declaration.Success)
            ?.Groups[1]
            .Value;

    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Corvale.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The tests must run inside the repository.");
    }
}
