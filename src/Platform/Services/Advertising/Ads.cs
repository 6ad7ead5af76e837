namespace Corvale.Platform.Services;

/// <summary>The advertising service that the host has installed, and the place where it shows its advertisements.</summary>
public static class Ads
{
    public static IAdService Service
    {
        get => field ?? throw new InvalidOperationException("No advertising service is installed.");
        set;
    }

    public static IBillboard? Billboard { get; set; }
}
