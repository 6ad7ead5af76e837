namespace Corvale.Platform.Services;

/// <summary>Opens addresses outside the game.</summary>
public static class Browser
{
    /// <summary>Set by a host that can open them.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>Only web and mail addresses: any other kind could name a file or start a program.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Opener?.Invoke(uri);
        else
            Log.Warning($"'{address}' is neither a web nor a mail address, and is not opened.");
    }
}
