namespace Corvale.Platform.Services;

/// <summary>Where the outside services are. The defaults need no account and keep everything on this machine.</summary>
public sealed record ServiceSettings
{
    public static ServiceSettings Current { get; set; } = new();

    /// <summary>When given, the game uses the hosted backend in place of the embedded one.</summary>
    public string ProductionTitleId { get; init; } = "";
    public string DevelopmentTitleId { get; init; } = "";
    public string TestTitleId { get; init; } = "";

    /// <summary>The hosted backend's base address; "{TitleId}" in it stands for the title id.</summary>
    public string BackendAddress { get; init; } = "https://{TitleId}.playfabapi.com";

    /// <summary>The IP address whose echo tells that the hosted backend can be reached.</summary>
    public string ProbeAddress { get; init; } = "9.9.9.9";

    /// <summary>The scheme and host of the competition platform's links.</summary>
    public string LinkPrefix { get; init; } = "https://play.pondrel.example";

    /// <summary>The scheme and host of the world-time service.</summary>
    public string TimeHost { get; init; } = "https://time.corvale.example";

    public string AdApplicationId { get; init; } = "corvale-house";
    public string InterstitialAdUnit { get; init; } = "house-interstitial";
    public string RewardedAdUnit { get; init; } = "house-rewarded";

    public string CipherPassPhrase { get; init; } = "";

    /// <summary>Eight ASCII characters.</summary>
    public string CipherSalt { get; init; } = "KeepUps!";

    /// <summary>Sixteen ASCII characters.</summary>
    public string CipherVector { get; init; } = "CorvaleCamplex16";
}
