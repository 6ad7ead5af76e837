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

    /// <summary>The code, of two letters or three, of the user's language; empty if the host does not know.</summary>
    public static string Language { get; set; } = "";

    /// <summary>Where saves, settings and logs go.</summary>
    public static string DataFolder { get; set; } = "";
}
