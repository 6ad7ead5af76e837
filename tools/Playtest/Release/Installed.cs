using System.Diagnostics;

namespace Corvale.Playtest.Release;

/// <summary>
/// An unpacked release and a home of its own for the data it keeps: a Linux user's, or a Windows user's under Wine.
/// Either way the game finds its data folder by itself, as it does for a player.
/// </summary>
public sealed class Installed : IDisposable
{
    private readonly string _folder;
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("corvale-release-");

    public Installed(string folder, bool isUnderWine)
    {
        _folder = Path.GetFullPath(folder);
        IsUnderWine = isUnderWine;
        if (!File.Exists(Program))
            throw new PlaytestException($"There is no {Path.GetFileName(Program)} in {_folder}");
        if (isUnderWine)
            MakeWindows();
    }

    public bool IsUnderWine { get; }

    private string Program => Path.Combine(_folder, IsUnderWine ? "corvale.exe" : "corvale");

    private string WinePrefix => Path.Combine(_home.FullName, "wine");

    /// <summary>Where the game put its data; none before it has.</summary>
    public string? DataFolder =>
        IsUnderWine
            ? Directory
                .EnumerateDirectories(
                    Path.Combine(WinePrefix, "drive_c", "users"),
                    "CorvaleKeepUps",
                    new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 }
                )
                .FirstOrDefault()
        : Directory.Exists(Path.Combine(_home.FullName, "share", "CorvaleKeepUps"))
            ? Path.Combine(_home.FullName, "share", "CorvaleKeepUps")
        : null;

    /// <summary>How many lines of the game's log contain the text, over all its launches.</summary>
    public int CountInLog(string text)
    {
        if (DataFolder is not { } data || !Directory.Exists(Path.Combine(data, "logs")))
            return 0;
        var count = 0;
        foreach (var log in Directory.GetFiles(Path.Combine(data, "logs"), "*.log"))
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            );
            while (reader.ReadLine() is { } line)
                if (line.Contains(text, StringComparison.Ordinal))
                    count++;
        }
        return count;
    }

    /// <summary>How a player's desktop starts the game: its own program, with nothing of the SDK in reach.</summary>
    public ProcessStartInfo StartInfo(string[] arguments)
    {
        var start = IsUnderWine
            ? new ProcessStartInfo(Wine, [Program, .. arguments])
            : new ProcessStartInfo(Program, arguments);
        start.WorkingDirectory = _folder;
        foreach (
            var name in start
                .Environment.Keys.Where(name => name.StartsWith("DOTNET_") || name.StartsWith("MSBUILD"))
                .ToList()
        )
            start.Environment.Remove(name);
        start.Environment["PATH"] = string.Join(
            ':',
            (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(':')
                .Where(folder => folder.Length > 0 && !File.Exists(Path.Combine(folder, "dotnet")))
        );
        start.Environment["XDG_DATA_HOME"] = Path.Combine(_home.FullName, "share");
        if (IsUnderWine)
            foreach (var (name, value) in WineEnvironment())
                start.Environment[name] = value;
        return start;
    }

    public void Dispose()
    {
        if (IsUnderWine)
            RunWine("wineserver", "-k");
        _home.Delete(recursive: true);
    }

    private static string Wine =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Select(folder => Path.Combine(folder, "wine"))
            .FirstOrDefault(File.Exists)
        ?? throw new PlaytestException("Wine is not installed");

    private IEnumerable<(string Name, string Value)> WineEnvironment() =>
        [
            ("WINEPREFIX", WinePrefix),
            ("WINEDEBUG", "-all"),
            // Wine does not yet keep up with the runtime's guard on memory that is both written and run.
            ("DOTNET_EnableWriteXorExecute", "0"),
            // A program that fails ends, rather than waiting in Wine's debugger for someone to look.
            ("WINEDLLOVERRIDES", "winedbg.exe=d"),
        ];

    /// <summary>Makes the Windows of the prefix, without a display, so that nothing asks anything.</summary>
    /// It is ready once the prefix's server has written it out and ended.
    private void MakeWindows()
    {
        RunWine("wineboot", "--init");
        RunWine("wineserver", "-w");
    }

    private void RunWine(string tool, string arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in WineEnvironment())
            start.Environment[name] = value;
        using var process = Process.Start(start) ?? throw new PlaytestException($"{tool} did not start.");
        // Wine's server, started along the way, holds the output open for as long as it runs: only the tool is waited for.
        process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            throw new PlaytestException($"{tool} {arguments} did not end.");
        }
    }
}
