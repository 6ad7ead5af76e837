using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvale.Desktop.Rendering;
using SkiaSharp;

namespace Corvale.Playtest.Release;

/// <summary>
/// An X server of its own, with no window manager, whose screen can be read as a picture, and the hands of someone in
/// front of it: a mouse to click the game's window with, and its close button.
/// </summary>
public sealed class XDisplay : IDisposable
{
    private const int ScreenWidth = 1024;
    private const int ScreenHeight = 768;

    private readonly DirectoryInfo _frameBuffer = Directory.CreateTempSubdirectory("corvale-screen-");
    private readonly Process _server;

    /// <param name="hasOpenGl">False for a server that offers no OpenGL at all.</param>
    public XDisplay(bool hasOpenGl = true)
    {
        var screen = $"-screen 0 {ScreenWidth}x{ScreenHeight}x24 -fbdir {_frameBuffer.FullName}";
        _server = Start("Xvfb", $"-displayfd 1 {screen} -nolisten tcp -noreset{(hasOpenGl ? "" : " -extension GLX")}");
        Name = $":{_server.StandardOutput.ReadLine()}";
        _server.StandardError.ReadToEndAsync();
    }

    public string Name { get; }

    /// <summary>The id of the visible window with that title, if there is one.</summary>
    public string? FindWindow(string title) =>
        Run("xdotool", $"search --onlyvisible --name \"^{title}$\"").Split('\n')[0] is [_, ..] window ? window : null;

    /// <summary>The id of a window with that title, found even if it carries no class, as some message boxes do.</summary>
    public string? FindBox(string title) =>
        Run("xwininfo", "-root -tree").Split('\n').FirstOrDefault(line => line.Contains($"\"{title}\"")) is { } line
            ? line.Trim().Split(' ')[0]
            : null;

    /// <summary>Types a key into a window, such as "Return".</summary>
    public void Press(string window, string key) => Run("xdotool", $"key --window {window} {key}");

    /// <summary>Presses and releases at a point of the game's canvas, in a window that shows the game.</summary>
    public void Click(string window, Vector2 point)
    {
        var (x, y) = ToWindow(window, point);
        Run("xdotool", $"mousemove --window {window} {x} {y} mousedown 1 mouseup 1");
    }

    /// <summary>What the window's close button does: asks the program to close the window.</summary>
    public void Close(string window)
    {
        var display = XOpenDisplay(Name);
        if (display == 0)
            throw new PlaytestException($"Cannot reach the display {Name}");
        try
        {
            var close = new ClientMessage
            {
                Type = ClientMessageType,
                Window = nint.Parse(window),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            XSendEvent(display, close.Window, false, 0, ref close);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>What the window shows now.</summary>
    public SKBitmap Picture(string window)
    {
        var (left, top, width, height) = Geometry(window);
        using var screen = ReadScreen();
        using var part = new SKBitmap();
        screen.ExtractSubset(part, SKRectI.Create(left, top, width, height));
        return part.Copy();
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Process.Start("sh", ["-c", $"kill -TERM {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Delete(recursive: true);
    }

    private (int X, int Y) ToWindow(string window, Vector2 point)
    {
        var (_, _, width, height) = Geometry(window);
        var shown = Viewport.Within(width, height);
        var x = shown.X + point.X / Screen.Width * shown.Width;
        var y = height - (shown.Y + point.Y / Screen.Height * shown.Height);
        return ((int)MathF.Round(x), (int)MathF.Round(y));
    }

    private (int Left, int Top, int Width, int Height) Geometry(string window)
    {
        var values = Run("xdotool", $"getwindowgeometry --shell {window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var (left, top) = (Math.Max(0, values["X"]), Math.Max(0, values["Y"]));
        return (
            left,
            top,
            Math.Min(values["WIDTH"], ScreenWidth - left),
            Math.Min(values["HEIGHT"], ScreenHeight - top)
        );
    }

    /// <summary>Reads the server's screen, which it keeps as a window dump in its folder.</summary>
    private SKBitmap ReadScreen()
    {
        var dump = File.ReadAllBytes(Path.Combine(_frameBuffer.FullName, "Xvfb_screen0"));
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, width, height, bytesPerLine, colours) = (Field(0), Field(4), Field(5), Field(12), Field(19));
        var pixels = dump.AsSpan((int)(headerSize + colours * 12));

        // A 24-bit screen keeps each pixel in four bytes, blue first.
        var screen = new SKBitmap((int)width, (int)height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var target = screen.GetPixelSpan();
        for (var row = 0; row < height; row++)
            pixels.Slice((int)(row * bytesPerLine), (int)width * 4).CopyTo(target[(int)(row * width * 4)..]);
        for (var alpha = 3; alpha < target.Length; alpha += 4)
            target[alpha] = 0xFF;
        return screen;
    }

    /// <summary>Runs a tool on the display. Its complaints about windows that closed meanwhile are of no interest.</summary>
    private string Run(string program, string arguments)
    {
        using var tool = Start(program, arguments);
        tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    private Process Start(string program, string arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = Name },
            }
        ) ?? throw new PlaytestException($"{program} did not start.");

    private const int ClientMessageType = 33;

    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessage
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        public nint Data0;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(
        nint display,
        nint window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        nint mask,
        ref ClientMessage message
    );

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
