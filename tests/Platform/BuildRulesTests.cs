/*
 * Guards two rules that the compiler alone would not keep. One test writes a throwaway project,
 * runs a real dotnet build on it and compares the errors reported with those expected for each
 * file. The other reads the sources under src as text and lists the files outside Trials that
 * mention it. Build starts the process and returns everything it printed.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Corvale.Tests;

public sealed class BuildRulesTests
{
    /// <summary>
    /// Builds a small project of the game's kind, inside the repository so that its build rules apply, and reads
    /// which rule each file broke.
    /// </summary>
    [Fact]
    public void The_game_does_not_build_with_the_device_clock_its_own_chance_a_sleep_or_a_block_namespace()
    {
        (string File, string Code, string? Rule)[] cases =
        [
            ("Now", "public static class Now { public static DateTime Get() => DateTime.UtcNow; }", "RS0030"),
            ("Today", "public static class Today { public static DateTime Get() => DateTime.Today; }", "RS0030"),
            ("Chance", "public static class Chance { public static int Roll() => Random.Shared.Next(6); }", "RS0030"),
            ("Nap", "public static class Nap { public static void Take() => Thread.Sleep(10); }", "RS0030"),
            ("Block", "namespace Corvale.Probe.Inner { public static class Block; }", "IDE0161"),
            ("Fine", "public static class Fine { public static DateTime Get() => Clock.UtcNow; }", null),
        ];
        // The random name keeps runs apart, so that one never builds or deletes the files of
        // another.
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, $"probe-{Guid.NewGuid():N}"));
        try
        {
            var platform = Path.Combine(AppContext.BaseDirectory, "Corvale.Platform.dll");
            File.WriteAllText(
                Path.Combine(folder.FullName, "Probe.csproj"),
                $"""
                <Project Sdk="Microsoft.NET.Sdk">
                  <ItemGroup><Reference Include="{platform}" /></ItemGroup>
                </Project>
                """
            );
            // The block namespace case is written as it stands. The others get a file-scoped
            // namespace in front, so that they break no rule but their own.
            foreach (var (file, code, _) in cases)
                File.WriteAllText(
                    Path.Combine(folder.FullName, file + ".cs"),
                    code.StartsWith("namespace") ? code : $"namespace Corvale.Probe;\n\n{code}\n"
                );

            // Packages come from the machine's cache only; the build calls no one.
            var offline = folder.CreateSubdirectory("no-feed").FullName;
            var output = Build(folder.FullName, "--source", offline);

            // Reads a line such as "Now.cs(3,50): error RS0030" as the pair Now and RS0030. A
            // build may print an error twice, and the set folds these into one. The sets must be
            // equal, so an error in "Fine", or an unexpected one elsewhere, fails the test as
            // surely as a missing one.
            var broken = Regex
                .Matches(output, @"(?<file>\w+)\.cs\(\d+,\d+\): error (?<rule>\w+)")
                .Select(error => (error.Groups["file"].Value, error.Groups["rule"].Value))
                .ToHashSet();
            Assert.Equal(
                cases.Where(probe => probe.Rule is not null).Select(probe => (probe.File, probe.Rule!)).ToHashSet(),
                broken
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Of_the_game_s_projects_only_the_window_s_trial_scenes_lean_on_the_trials()
    {
        var src = Path.Combine(SourceCode.Root(), "src");
        // Takes .cs and .csproj files inside a project folder, but not those of Trials or of a
        // project's own bin and obj. "Desktop/Session.cs" is looked at, "Desktop/obj/Session.cs"
        // is not. A project leans on the trials by naming their project file, a source by naming
        // their namespace, even in a comment.
        var leaning =
            from path in Directory.EnumerateFiles(src, "*", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(src, path).Replace('\\', '/')
            where Regex.IsMatch(relative, @"^(?!Trials/)[^/]+/(?!(bin|obj)/).*\.(cs|csproj)$")
            where File.ReadAllText(path).Contains(path.EndsWith(".csproj") ? "Trials.csproj" : "Corvale.Trials")
            orderby relative
            select relative;
        Assert.Equal(["Desktop/Desktop.csproj", "Desktop/Session.cs"], leaning);
    }

    private static string Build(string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", ["build", folder, "--nologo", "-v:q", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Build nodes that outlive the build could hold the redirected streams open, and reading
        // to their end would then wait for them.
        start.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        // Both streams are drained at once. Read one after the other, a full error pipe would stop
        // the build while this waits for its output to end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(3)), "The build did not end.");
        return output + errors.Result;
    }
}
