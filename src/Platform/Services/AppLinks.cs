namespace Corvale.Platform.Services;

/// <summary>The links through which other applications open the game.</summary>
public static class AppLinks
{
    /// <summary>The longest link that the game takes, in UTF-8 bytes. No link of the platform comes near it.</summary>
    public const int LongestLink = 8192;

    /// <summary>A link arrived while the game runs. Raised on the main thread.</summary>
    public static event Action<string>? Received;

    public static string? LaunchLink { get; set; }

    /// <summary>A link that comes before the game listens takes the place of the launch link.</summary>
    public static void Deliver(string link)
    {
        if (Received is null)
            LaunchLink = link;
        else
            Received(link);
    }
}
