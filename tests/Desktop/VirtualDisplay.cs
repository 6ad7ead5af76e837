using System.Diagnostics;

namespace Corvale.Tests;

/// <summary>An X server of the test's own, with no window manager, and a mouse to click on it with.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Start("Xvfb", "-displayfd 1 -screen 0 800x600x24 -nolisten tcp -noreset");

    public VirtualDisplay() => Name = $":{_server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Presses and releases with no time in between, at a screen point of the game.</summary>
    public void Click(Vector2 point)
    {
        var window = Tool("search --sync --onlyvisible --name Corvale").Trim();
        var geometry = Tool($"getwindowgeometry --shell {window}").Split('\n');
        var scale = int.Parse(geometry.Single(line => line.StartsWith("HEIGHT=")).Split('=')[1]) / Screen.Height;
        var (x, y) = ((int)(point.X * scale), (int)((Screen.Height - point.Y) * scale));
        Tool($"mousemove --window {window} {x} {y} mousedown 1 mouseup 1");
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Process.Start("sh", ["-c", $"kill -TERM {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static Process Start(string program, string arguments, string? display = null) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display },
            }
        ) ?? throw new InvalidOperationException($"{program} did not start.");

    private string Tool(string arguments)
    {
        using var tool = Start("xdotool", arguments, Name);
        return tool.StandardOutput.ReadToEnd();
    }
}
