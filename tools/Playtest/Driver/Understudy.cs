using System.Diagnostics;

namespace Corvale.Playtest;

/// <summary>This tool once more, in a process of its own, which can die or hang without harm.</summary>
internal sealed class Understudy : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process _process;

    public Understudy(params IEnumerable<string> arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, $"{typeof(Understudy).Assembly.GetName().Name}.dll");
        var start = new ProcessStartInfo("dotnet", [tool, .. arguments])
        {
            RedirectStandardOutput = true,

            // Much of a short run is spent compiling, and these make that cheaper.
            Environment =
            {
                ["DOTNET_TieredPGO"] = "0",
                ["DOTNET_EnableWriteXorExecute"] = "0",
                ["DOTNET_TC_CallCountThreshold"] = "400",
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        _process = Process.Start(start) ?? throw new PlaytestException("The tool did not start.");
    }

    /// <summary>The next line that it prints; none once it has ended, or has been silent for too long.</summary>
    public string? ReadLine()
    {
        var line = _process.StandardOutput.ReadLineAsync();
        return line.Wait(Patience) ? line.Result : null;
    }

    /// <summary>Ends it on the spot, with no chance to tidy up. What it has printed can still be read.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
