/*
 * Drains SDL's event queue on each Pump and passes the events on to the engine, the Touchscreen
 * and the Keyboard. Handle sorts them: focus changes and the left button act at once, while mouse
 * motion, wheel and keys count only when the engine has focus. Mouse and touch end in the same
 * Touchscreen calls, each under a finger number, with positions converted by ToScreen. A quit
 * event merely sets IsClosing, which the game loop reads before it starts another frame.
 */
using Corvale.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Corvale.Desktop.Windowing;

/// <summary>Turns the window's events into fingers, keys and focus changes.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    private const int MouseFinger = 0;

    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    private bool _isMouseDown;
    private Vector2 _mouse;

    public bool IsClosing { get; private set; }

    public void Pump()
    {
        // Compared on each pump, so text input follows Keyboard.WantsText by one pump at most, and
        // SDL is left alone while the two agree.
        if (Keyboard.WantsText != SDL_TextInputActive(window))
            _ = Keyboard.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Engine.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // The press ends before the focus goes, because the button may come up over
                // another window and that event never reach this one.
                ReleaseMouse();
                Engine.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Without a window manager nothing else would ever give the focus back.
                Engine.SetFocus(true);
                (_isMouseDown, _mouse) = (true, ToScreen(happened.button.x, happened.button.y));
                Touchscreen.Press(MouseFinger, _mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _mouse = ToScreen(happened.button.x, happened.button.y);
                ReleaseMouse();
                break;
            // Cases are tried in order: without focus this one swallows whatever the cases above
            // did not take. Finger events are tested after the switch, so it does not hold them
            // back.
            case var _ when !Engine.HasFocus:
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Touchscreen.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(happened.key);
                break;
            // Back is sent as Escape comes up, so holding the key down sends it once, whatever the
            // key repeat.
            case SDL_EventType.SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                Keyboard.Press(Key.Back);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
        }

        if (happened.Type is >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED)
            Touch(happened.tfinger);
    }

    private void MoveMouse(Vector2 point)
    {
        _mouse = point;
        if (_isMouseDown)
            Touchscreen.Move(MouseFinger, point);
        else
            Touchscreen.Hover(point);
    }

    private void ReleaseMouse()
    {
        // Does nothing unless a press is open, so a focus loss followed by a late button-up
        // releases only once.
        if (_isMouseDown)
            Touchscreen.Release(MouseFinger, _mouse);
        _isMouseDown = false;
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // SDL gives finger positions as fractions of the window, from 0 to 1, so they are scaled
        // to window units before ToScreen.
        var size = WindowSize();
        var point = ToScreen(touch.x * size.Width, touch.y * size.Height);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // SDL's finger IDs are arbitrary, so each new finger takes the lowest number not in
            // use. With 0 and 1 down, lifting 0 lets the next finger have 0 again, while the other
            // keeps 1.
            var free = 0;
            while (_fingers.ContainsValue(free))
                free++;
            Touchscreen.Press(_fingers[touch.fingerID] = free, point);
        }
        else if (touch.type != SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            // Reached for a finger lifted or cancelled; one whose press was never recorded is
            // ignored.
            if (_fingers.Remove(touch.fingerID, out var lifted))
                Touchscreen.Release(lifted, point);
        }
        else if (_fingers.TryGetValue(touch.fingerID, out var moved))
        {
            Touchscreen.Move(moved, point);
        }
    }

    private static void PressKey(in SDL_KeyboardEvent key)
    {
        var isCommand = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        switch (key.key)
        {
            case SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Press(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Press(Key.Enter);
                break;
            // Space, F and X ignore key repeat, so holding one counts as a single press;
            // Backspace, Enter and paste do repeat.
            case SDL_Keycode.SDLK_SPACE when !key.repeat:
                Keyboard.Press(Key.Space);
                break;
            case SDL_Keycode.SDLK_F when !key.repeat:
                Keyboard.Press(Key.F);
                break;
            case SDL_Keycode.SDLK_X when !key.repeat:
                Keyboard.Press(Key.X);
                break;
            case SDL_Keycode.SDLK_V when isCommand:
                Keyboard.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }

    private (int Width, int Height) WindowSize()
    {
        int width;
        int height;
        SDL_GetWindowSize(window, &width, &height);
        return (width, height);
    }

    private Vector2 ToScreen(float x, float y)
    {
        var (width, height) = WindowSize();
        var view = Viewport.Within(width, height);
        // Window y runs down and the game's runs up, hence the subtraction from the height. With a
        // viewport filling a window 960 high, y = 240 gives (960 - 240) / 960 = 0.75 of the
        // screen's height. Nothing is clamped: a point in the border beside the viewport lands
        // below 0 or beyond Screen.Size.
        return new Vector2((x - view.X) / view.Width, (height - y - view.Y) / view.Height) * Screen.Size;
    }
}
