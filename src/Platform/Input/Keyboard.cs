namespace Corvale.Platform.Input;

public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,
    Backspace,
    Enter,
}

/// <summary>The back key, and typing into the text field that has the focus.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key? Key, string Text)> Reports = new();

    /// <summary>True for the one frame that follows a press of the back key.</summary>
    public static bool BackPressed { get; private set; }

    public static bool WantsText => TextField.Focused is not null;

    public static void Press(Key key) => Reports.Enqueue((key, ""));

    public static void Type(string text) => Reports.Enqueue((null, text));

    internal static void Deliver()
    {
        BackPressed = false;
        while (Reports.TryDequeue(out var report))
        {
            if (TextField.Focused is { } field)
                Log.Guard((field, report), static typed => typed.field.Take(typed.report.Key, typed.report.Text));
            else
                BackPressed |= report.Key == Key.Back;
        }
    }
}
