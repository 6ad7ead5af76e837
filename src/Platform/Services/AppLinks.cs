namespace Corvale.Platform.Services;

/// <summary>The links through which other applications open the game.</summary>
public static class AppLinks
{
    /// <summary>A link arrived while the game runs. Raised on the main thread.</summary>
    public static event Action<string>? Received;

    public static string? LaunchLink { get; set; }

    public static void Deliver(string link) => Received?.Invoke(link);
}
