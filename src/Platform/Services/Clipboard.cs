namespace Corvale.Platform.Services;

/// <summary>The system's clipboard.</summary>
public static class Clipboard
{
    /// <summary>Set by a host that has one.</summary>
    public static Action<string>? Writer { get; set; }

    public static void Copy(string text) => Writer?.Invoke(text);
}
