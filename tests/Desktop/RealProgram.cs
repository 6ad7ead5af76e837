using System.Diagnostics;

namespace Corvale.Tests;

/// <summary>The built game as a process of its own, with no display unless it is given one.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly string[] Locales = ["LANG", "LANGUAGE", "LC_ALL", "LC_MESSAGES"];

    private readonly Process _process;
    private readonly Task<string> _errors;

    public RealProgram(VirtualDisplay? display, params string[] arguments)
        : this(display, isSabotaged: false, locale: null, arguments) { }

    /// <param name="isSabotaged">Has the runtime run <see cref="StartupHook"/> before the game.</param>
    /// <param name="locale">The user's language settings, such as "LANG=pt_BR.UTF-8"; else the machine's own.</param>
    public RealProgram(VirtualDisplay? display, bool isSabotaged, string? locale, params string[] arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "corvale.dll"), .. arguments]
        )
        {
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (locale is not null)
        {
            foreach (var name in Locales)
                start.Environment[name] = null;
            foreach (var setting in locale.Split(' '))
                start.Environment[setting.Split('=')[0]] = setting.Split('=')[1];
        }
        if (isSabotaged)
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Asks the game to end, as a desktop does when its user logs out.</summary>
    public void AskToQuit() => Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).WaitForExit();

    public bool HasExited => _process.HasExited;

    public bool TryWaitUntil(Func<bool> condition, TimeSpan? longest = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended with {_process.ExitCode}: {_errors.Result}");
            if (watch.Elapsed > (longest ?? Patience))
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
