using System.Runtime.InteropServices;

namespace Corvale.Platform.Services;

/// <summary>The machine the game runs on, as its host describes it.</summary>
public static class Device
{
    /// <summary>Stable across runs and private to the user: it is the key to the account.</summary>
    public static string Id { get; set; } = "";

    /// <summary>The player signed in to the system's own game service; empty where there is none.</summary>
    public static string SocialUserId { get; set; } = "";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The two-letter code of the language that the user has set; empty where the host does not know it.</summary>
    public static string Language { get; set; } = "";

    /// <summary>Where saves, settings and logs go.</summary>
    public static string DataFolder { get; set; } = "";
}
