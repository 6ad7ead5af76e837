using Corvale.Desktop.Painting;
using Corvale.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>The window: it hands its events to the engine and shows the engine's state, but never steps it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvale Keep-Ups";
    private const float ShareOfScreen = 0.85f;
    private const int LeastHeight = 480;

    /// <summary>Half a minute of drawing at the usual pace.</summary>
    private const int FramesBetweenTrims = 1800;

    private static bool _isCalledForward;

    // Windows brings no OpenGL beyond version 1.1 of its own: only the graphics card's driver can provide it.
    private static readonly string NoOpenGl = OperatingSystem.IsWindows()
        ? "This computer cannot draw the game: it needs OpenGL 3.3, and Windows brings none of its own. Install the "
            + "latest graphics driver from the maker of your graphics card (Intel, AMD or NVIDIA). In a virtual "
            + "machine, turn on 3D acceleration."
        : "OpenGL 3.3 is not available";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly InterfacePainter _interface;
    private readonly WindowInput _input;
    private bool _isSaving;
    private int _framesSinceTrim;

    /// <summary>Opens a window of the given size, or else as large as suits the screen.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        Heaps.KeepLean();
        StartVideo();
        var (width, height) = size ?? FittingSize();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var refusal = Refusal(NoOpenGl);
            SDL_DestroyWindow(_window);
            throw refusal;
        }

        SDL_SetWindowMinimumSize(_window, (int)(LeastHeight * Camera.Aspect), LeastHeight);
        WindowIcon.Set(_window);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _world = new(_gl) { NewStage = LetGoOfLastStage };
        _interface = new(_gl, (picture, side) => _world.Photograph(picture, side, mayWait: _isSaving));
        _input = new(_window);
        Clipboard.Writer = text => SDL_SetClipboardText(text);
        Browser.Opener = address => SDL_OpenURL(address.AbsoluteUri);
        WaitsForDisplay = false;
    }

    /// <summary>True once the player has asked to close the window.</summary>
    public bool IsClosing => _input.IsClosing;

    /// <summary>Whether showing a frame waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        get;
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    /// <summary>How many times a second the window's display refreshes; 0 if unknown.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null
            ? mode->refresh_rate
            : 0;

    /// <summary>Hands every waiting event to the engine, in order.</summary>
    public void PumpEvents()
    {
        if (Interlocked.Exchange(ref _isCalledForward, false))
        {
            if (SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
                SDL_RestoreWindow(_window);
            SDL_RaiseWindow(_window);
        }
        _input.Pump();
    }

    /// <summary>Has the window ask for the focus, without which the game stays frozen. Safe on any thread.</summary>
    public static void ComeForward() => Volatile.Write(ref _isCalledForward, true);

    /// <summary>Acts like the window's close button, from any thread.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until an event arrives or the time is up.</summary>
    public static void AwaitEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Draws the engine's current state and shows it.</summary>
    public void Draw()
    {
        Paint();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Shows an empty frame: the least that any frame costs.</summary>
    public void DrawBlank()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearTo(Color.Black);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Returns when the driver has drawn all that it was given.</summary>
    public void AwaitPicture() => _gl.Finish();

    /// <summary>Draws the engine's current state, shows it and returns the picture.</summary>
    public SKImage Capture()
    {
        _isSaving = true;
        var (width, height) = Paint();
        _isSaving = false;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var pixels = _gl.ReadPicture(width, height);
        SDL_GL_SwapWindow(_window);
        return SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
    }

    public void SavePng(string path)
    {
        using var image = Capture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _interface.Dispose();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);

        // The display stays connected: a bare X server restarts when its last client leaves, and refuses the next
        // window meanwhile. What this window left in the queue is not for that one.
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    private static void StartVideo()
    {
        // Left to itself, the library falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Refusal("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    private static WindowException Refusal(string reason) => new($"{reason} ({SDL_GetError()})");

    private static (int Width, int Height) FittingSize()
    {
        SDL_Rect screen = default;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen);
        var height = Math.Max(LeastHeight, (int)(screen.h * ShareOfScreen)) / 16 * 16;
        return (height / 16 * 9, height);
    }

    /// <summary>The screens of the stage before are gone with it; what they had printed need not wait to fade.</summary>
    private void LetGoOfLastStage() => _interface.LetGoUnshown();

    /// <summary>Hands the painter the game's part of the frame just painted.</summary>
    private void KeepStill(int width, int height, Viewport viewport)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var whole = SKImage.FromPixelCopy(info, _gl.ReadPicture(width, height));
        var top = height - viewport.Y - viewport.Height;
        _interface.KeepStill(whole.Subset(SKRectI.Create(viewport.X, top, viewport.Width, viewport.Height)));
    }

    private (int Width, int Height) Paint()
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var viewport = Viewport.Within(width, height);
        var visuals = _interface.Collect(out var hidesWorld);
        _world.Draw(viewport, hidesWorld);
        _interface.Paint(visuals, width, height, viewport);
        if (_interface.WantsStill)
        {
            // A still is taken as a cover comes to hide a change of stage: what the last stage left over goes first,
            // so that neither the still nor the next stage is piled on it.
            Heaps.Tidy();
            KeepStill(width, height, viewport);
        }
        if (++_framesSinceTrim >= FramesBetweenTrims)
        {
            _framesSinceTrim = 0;
            Heaps.Trim();
        }
        return (width, height);
    }
}
