namespace Corvale.Platform.Services;

/// <summary>The analytics services that the host has installed. None of them ever throws into the game.</summary>
public static class AnalyticsServices
{
    public static IFirebaseService? Firebase { get; set; }
    public static ISingularService? Singular { get; set; }
    public static IFacebookService? Facebook { get; set; }
    public static IEngineAnalytics? Engine { get; set; }
}
