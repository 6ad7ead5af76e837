namespace Corvale.Platform.Input;

public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,
    Backspace,
    Enter,
    Space,
    F,
    X,
}

/// <summary>Single keys, and typing into the text field that has the focus.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key? Key, string Text)> Reports = new();
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>True for the one frame that follows a press of the back key.</summary>
    public static bool BackPressed => WentDown(Key.Back);

    /// <summary>While set, the back key goes here and nowhere else.</summary>
    public static Action? BackCatcher { get; set; }

    public static bool WantsText => TextField.Focused is not null;

    /// <summary>True for the one frame that follows a press of the key, unless a text field took it.</summary>
    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static void Press(Key key) => Reports.Enqueue((key, ""));

    public static void Type(string text) => Reports.Enqueue((null, text));

    internal static void Deliver()
    {
        Pressed.Clear();
        while (Reports.TryDequeue(out var report))
        {
            if (report.Key == Key.Back && BackCatcher is not null)
                Log.Guard(BackCatcher);
            else if (TextField.Focused is { } field)
                Log.Guard((field, report), static typed => typed.field.Take(typed.report.Key, typed.report.Text));
            else if (report.Key is { } key)
                Pressed.Add(key);
        }
    }
}
