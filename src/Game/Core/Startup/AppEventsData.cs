namespace Corvale.Game.Core;

/// <summary>The application's switches.</summary>
public sealed class AppEventsData : Asset
{
    public BaseServiceData? StartSave;
    public bool DisableAds;
    public bool DisablePushNotification;
    public bool EnableRateUs = true;
    public string RateUsLink = "";
    public bool DisableAnalytics;
    public string? DefaultLanguage;
    public bool AutomaticQualityChecker = true;
    public float AverageFPS = 45;

    /// <summary>How many seconds the frame rate may stay low before the quality drops.</summary>
    public float AverageFPSTimer = 3;
    public float maxWaitTime = 20;

    public string DevServer => ServiceSettings.Current.DevelopmentTitleId;
    public string QAServer => ServiceSettings.Current.TestTitleId;
    public string ProdServer => ServiceSettings.Current.ProductionTitleId;

    /// <summary>Points the backend client at the production title, and returns its id.</summary>
    public string GetPlayfabId()
    {
        Log.Info("Server PROD");
        return SetPlayfabTitleId(ProdServer);
    }

    public string SetPlayfabTitleId(string titleId) => Cloud.Client.TitleId = titleId;
}
