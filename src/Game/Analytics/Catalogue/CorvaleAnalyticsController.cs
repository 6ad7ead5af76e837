namespace Corvale.Game.Analytics;

/// <summary>The game's analytics dispatcher. Each of its files turns one family of bus events into reports.</summary>
public sealed partial class CorvaleAnalyticsController : AnalyticsController
{
    /// <summary>The key of the glossary of seconds played.</summary>
    public const string Playtime = "Playtime";

    private string PlaytimeThisRun => Label(Playtime, Clock.Uptime);

    /// <summary>None of the three services has dimensions.</summary>
    public void SendCustomDimension(string name, int dimension) { }

    protected override void OnCreated()
    {
        realtimeWhenPaused = Clock.Uptime;
        if (CurrentInstance is null)
            _analyticsControllers.AddRange(
                new FirebaseAnalyticsController(),
                new SingularAnalyticsController(),
                new FacebookAnalyticsController()
            );
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsFirstTime(FirstTimePlaying))
            Run(ReportFirstOpen());
    }

    protected override void AddListeners()
    {
        HearSession();
        HearMenus();
        HearEconomy();
        HearAdvertisements();
        HearTutorial();
        HearMatches();
        HearTraining();
    }

    protected override void RemoveListeners() => StopHearing();

    /// <summary>True once for each key, over all runs.</summary>
    private static bool IsFirstTime(string key)
    {
        var isFirst = Preferences.GetInt(key) == 0;
        if (isFirst)
            Preferences.SetInt(key, 1);
        return isFirst;
    }

    /// <summary>Adds one to a stored counter, and returns its new value.</summary>
    private static int Count(string key)
    {
        Preferences.SetInt(key, Preferences.GetInt(key) + 1);
        return Preferences.GetInt(key);
    }

    private void SendNumber(string group, string parameter, string name, float number) =>
        SendData(group, parameter, name, AnalyticsEventType.PassingNumberValue, number);

    private void SendMap(string? group, string? parameter, string name, Dictionary<string, object?> data) =>
        SendData(group, parameter, name, AnalyticsEventType.PassingObjectValue, data: data);
}
