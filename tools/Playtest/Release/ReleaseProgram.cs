using System.Diagnostics;

namespace Corvale.Playtest.Release;

/// <summary>An unpacked release running on a display, as started by a player: from its own folder, with no SDK.</summary>
public sealed class ReleaseProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public ReleaseProgram(Installed release, XDisplay display, params string[] arguments)
    {
        var start = release.StartInfo(arguments);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(start) ?? throw new PlaytestException("The release did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits until the condition holds, and fails if the program ends or the time runs out first.</summary>
    public void WaitUntil(Func<bool> condition, string what, TimeSpan? longest = null)
    {
        if (!TryWaitUntil(condition, longest ?? Patience))
            throw new PlaytestException($"Waited {(longest ?? Patience).TotalSeconds} s in vain for {what}");
    }

    /// <summary>Whether the condition came to hold in time. The program's end is a failure.</summary>
    public bool TryWaitUntil(Func<bool> condition, TimeSpan longest)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            ThrowIfEnded();
            if (watch.Elapsed > longest)
                return false;
        }
        return true;
    }

    public void ThrowIfEnded()
    {
        if (_process.HasExited)
            throw new PlaytestException($"The game ended with {_process.ExitCode}: {Errors}");
    }

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new PlaytestException("The game did not end.");
        return _process.ExitCode;
    }

    /// <summary>What the ended program wrote on its error output. Under Wine the server that the running game shares may
    /// hold that output open, so what came in a few seconds is all there is.</summary>
    public string Errors => _process.HasExited && _errors.Wait(TimeSpan.FromSeconds(5)) ? _errors.Result : "";

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
