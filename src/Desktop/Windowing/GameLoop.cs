using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>Steps and shows the game at its frame rate, whatever the display's, until the window is closed.</summary>
public static class GameLoop
{
    /// <summary>A display within this many hertz of the frame rate sets the pace itself.</summary>
    private const float SameRate = 1.5f;

    /// <summary>Under such a display the timer runs a little fast, as a guard for drivers that never wait.</summary>
    private const double GuardPace = 0.97;

    private static readonly TimeSpan FrozenRepaint = TimeSpan.FromSeconds(1);

    public static void Run(GameWindow window, Speakers speakers)
    {
        window.WaitsForDisplay = MathF.Abs(window.RefreshRate - Engine.FramesPerSecond) < SameRate;
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var termination = CloseOn(PosixSignal.SIGTERM);
        var watch = Stopwatch.StartNew();
        var (lastStep, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!window.IsClosing)
        {
            window.PumpEvents();
            speakers.IsPlaying = Engine.HasFocus;
            var now = watch.Elapsed;
            Engine.Step((float)(now - lastStep).TotalSeconds);
            lastStep = now;
            window.Draw();

            if (!Engine.HasFocus)
            {
                GameWindow.AwaitEvent(FrozenRepaint);
                lastStep = watch.Elapsed;
                continue;
            }

            due += TimeSpan.FromSeconds((window.WaitsForDisplay ? GuardPace : 1) / Engine.FramesPerSecond);
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                due = watch.Elapsed;
        }
    }

    // Being told to end is as good as closing the window: the game gets to save.
    private static PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            GameWindow.AskToClose();
        });
}
