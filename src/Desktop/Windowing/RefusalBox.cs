using SDL;
using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>Tells a player who started the game from a desktop, with no terminal to read, why it cannot start.</summary>
public static unsafe class RefusalBox
{
    /// <summary>Shows the reason in a box of the system's own and waits until it is closed; without a display, nothing.</summary>
    public static void Show(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);
}
