using System.Diagnostics;

namespace Corvale.Tests;

/// <summary>An X server of the test's own, with no window manager, and a mouse and keyboard to use on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <param name="hasOpenGl">False for a server that offers no OpenGL at all.</param>
    public VirtualDisplay(bool hasOpenGl = true)
    {
        var extensions = hasOpenGl ? "" : " -extension GLX";
        _server = Start("Xvfb", "-displayfd 1 -screen 0 800x600x24 -nolisten tcp -noreset" + extensions);
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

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

    /// <summary>Waits until a window of that title shows, and gives its id; none if it never does.</summary>
    public string? WaitForWindow(string title, TimeSpan longest)
    {
        // Unlike the clicker's search, the tree lists windows that carry no class, such as the library's message boxes.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < longest; Thread.Sleep(100))
            if (
                Run("xwininfo", "-root -tree").Split('\n').FirstOrDefault(line => line.Contains($"\"{title}\"")) is
                { } line
            )
                return line.Trim().Split(' ')[0];
        return null;
    }

    /// <summary>Types a key into a window, such as "Return".</summary>
    public void Press(string window, string key) => Tool($"key --window {window} {key}");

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

    private string Tool(string arguments) => Run("xdotool", arguments);

    private string Run(string program, string arguments)
    {
        using var tool = Start(program, arguments, Name);
        return tool.StandardOutput.ReadToEnd();
    }
}
