/*
 * Holds the game's clock in static state that any code can read without an instance. A login event
 * leads to a backend request, whose answer goes to StartTime, and the Tick routine then adds a
 * second at a time. The web request and the local clock are other ways into StartTime. A failed
 * backend request is repeated after a pause for as long as the clock is unset.
 */
using System.Globalization;

namespace Corvale.Game.Backend;

/// <summary>The server clock: set from the backend at every login, and from then on advanced by the game.</summary>
public sealed class GlobalTimer : GameEventListener
{
    private const string TimePattern = @"hh\:mm\:ss";
    private const float RetrySeconds = 1;

    private static GlobalTimer? CurrentInstance;

    private Routine? _ticking;
    private float? _lastRealtimeSinceStartup;

    public static DateTime TIME { get; private set; }

    /// <summary>Whether the clock has been set. Until then it stands in the year 1.</summary>
    public static bool UPDATED { get; private set; }

    public static string URI_DATETIME_REQUEST => ServiceSettings.Current.TimeHost + "/api/timezone/America/Sao_Paulo";

    public static DateTime CURRENT_TIME => TIME;
    public static bool IS_UPDATED => UPDATED;
    public static GlobalTimer? Instance => CurrentInstance;

    public string _currentTimeText => TIME.ToString(TimePattern, CultureInfo.InvariantCulture);

    public static string GetPlaytime() =>
        default(DateTime).AddSeconds(Clock.Uptime).ToString(TimePattern, CultureInfo.InvariantCulture);

    public void StartTime(DateTime setTime)
    {
        TIME = setTime;
        // Two routines running together would advance TIME by two seconds every second, so the old
        // one has to stop before the new one starts.
        _ticking?.Stop();
        _ticking = Run(Tick());
        UPDATED = true;
    }

    public void OnPlayfabRequest() => Cloud.Send(new Requests.GetTime(), OnGetTimeSuccess, LogFailure);

    public void OnWebRequest() => WebRequest.Instance.GetWebRequest<TimezoneData>(URI_DATETIME_REQUEST, (zone, _, _) =>
        {
            if (zone is not null)
                StartTime(zone.datetime);
        });

    public void LocalInititialize() => StartTime(Clock.LocalNow);

    protected override void OnCreated()
    {
        if (CurrentInstance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Node.KeepAcrossScenes();
        CurrentInstance = this;
        // A duplicate has already returned above, so it cannot mark a running clock as unset.
        UPDATED = false;
    }

    protected override void AddListeners() => Hear<NetworkEvents.LoginEvent>(OnLoggedIn);

    protected override void RemoveListeners() => StopHearing();

    /// <summary>The game is frozen without the focus, but trainings run on.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!UPDATED)
            return;

        // Adds the absence in one step: focus lost at an uptime of 100 and regained at 160 moves
        // TIME on by 60 seconds. The lower bound of 0 keeps the clock from going back.
        if (hasFocus && _lastRealtimeSinceStartup is { } lostAt)
            TIME = TIME.AddSeconds(Math.Max(0, Clock.Uptime - lostAt));
        // Cleared on return, so that the same absence is not added twice.
        _lastRealtimeSinceStartup = hasFocus ? null : Clock.Uptime;
    }

    private static IEnumerable<Wait> Tick()
    {
        while (true)
        {
            // The second is added before the wait, so a clock set to 10:00:00 goes to 10:00:01 as
            // soon as the routine first runs.
            TIME = TIME.AddSeconds(1);
            yield return Wait.Seconds(1);
        }
    }

    private void OnLoggedIn(NetworkEvents.LoginEvent _) => OnPlayfabRequest();

    private void OnGetTimeSuccess(Answers.ServerTime answer)
    {
        Log.Info("Got playfab timer: " + answer.Time);
        StartTime(answer.Time);
    }

    private void LogFailure(BackendError error)
    {
        Log.Error("[Web Request-Playfab Error]");
        Log.Error(error.Message);
        Run(AskAgainIfUnset());
    }

    private IEnumerable<Wait> AskAgainIfUnset()
    {
        yield return Wait.RealSeconds(RetrySeconds);
        // StartTime may have run during the wait, and a failure at a later login finds the clock
        // already set. In both cases the running clock is kept and no new request is sent.
        if (!UPDATED)
            OnPlayfabRequest();
    }
}
