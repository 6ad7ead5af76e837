/*
 * Reports session starts, the first opening of the game and of the store, and the frame rate once
 * a minute. The frame-rate loop is started once by ReportFrameRateOf and then runs on; later calls
 * only change _typeFPS, which the loop reads at each report. Stage loads, menu views and match
 * starts all lead to that method.
 */
namespace Corvale.Game.Analytics;

public sealed partial class CorvaleAnalyticsController
{
    private const string FirstTimePlaying = "FirstTimePlaying_Analytics";
    private const string FPS = "FPS";
    /// <summary>
    /// In seconds. A pause begun at uptime 600 counts as a new session from uptime 2400 on; a
    /// shorter one is not reported.
    /// </summary>
    private const float MIN_PAUSE_INTERVAL_FOR_RESUME_LOG = 1800;
    private const float FirstOpenDelay = 5;
    private const float FrameRateInterval = 60;

    /// <summary>
    /// Set to the current uptime in OnCreated as well, so a resume with no earlier pause is
    /// measured from there and not from 0.
    /// </summary>
    private float realtimeWhenPaused;
    private bool _loggingFPS;
    private TypeFPS _typeFPS;

    /// <summary>The screen that a frame-rate report names.</summary>
    private enum TypeFPS
    {
        Camplex,
        Exhibition,
        Gameplay,
        StarScreen,
    }

    private static string DeviceStatus => NetworkController.IsConnected ? "Online" : "Offline";

    /// <summary>
    /// Taken from the start stage in the save, not from the scene that is loaded.
    /// </summary>
    private static TypeFPS StageScreen =>
        CamplexSaveManager.StoredData.profile.startStage == (int)CorvaleStages.Camplex
            ? TypeFPS.Camplex
            : TypeFPS.Exhibition;

    public void SendSessionStartEvent(string status, double duration, bool isResume) =>
        SendMap(
            null,
            null,
            "qv_session_start",
            new()
            {
                ["device_status"] = status,
                ["load_duration_mili"] = duration,
                ["resume_app"] = isResume ? 1 : 0,
            }
        );

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            realtimeWhenPaused = Clock.Uptime;
        else if (Clock.Uptime - realtimeWhenPaused >= MIN_PAUSE_INTERVAL_FOR_RESUME_LOG)
            SendSessionStartEvent(DeviceStatus, 0, isResume: true);
    }

    private void HearSession()
    {
        Hear<LoadingEvents.StartupLoadEndEvent>(_ =>
            SendSessionStartEvent(DeviceStatus, Clock.Time * 1000, isResume: false)
        );
        Hear<LoadingEvents.EndEvent>(OnStageLoaded);
        Hear<CamplexEvents.MenuViewChangeEvent>(OnViewChanged);
    }

    private void OnStageLoaded(LoadingEvents.EndEvent end)
    {
        if (StageScreen == TypeFPS.Exhibition)
            SendData("exhibition", "current_level", $"ExhibitionMenu:{AnalyticsTexts.Level}");
        // Once the loop runs, a stage load leaves the screen's name alone, and view changes and
        // match starts decide it.
        if (!_loggingFPS)
            ReportFrameRateOf(StageScreen);
    }

    private void OnViewChanged(CamplexEvents.MenuViewChangeEvent view)
    {
        // The view is tested first because IsFirstTime marks its key when asked, and another view
        // would otherwise use it up.
        if (view.InnerScene == "Store" && IsFirstTime("Store_First_Opened"))
            SendData("store", "first_time", $"Store:FirstStoreOpened:{Label(Playtime, SavedPlaytime.Update())}");
        ReportFrameRateOf(view.InnerScene == "Star" ? TypeFPS.StarScreen : StageScreen);
    }

    private void ReportFrameRateOf(TypeFPS screen)
    {
        _typeFPS = screen;
        // The flag is never cleared, which keeps a second loop from starting and doubling the
        // reports.
        if (!_loggingFPS)
            Run(ReportFrameRates());
        _loggingFPS = true;
    }

    private IEnumerable<Wait> ReportFirstOpen()
    {
        yield return Wait.Seconds(FirstOpenDelay);
        SendData("general", "first_open", "General:FirstGameOpen");
    }

    private IEnumerable<Wait> ReportFrameRates()
    {
        while (true)
        {
            yield return Wait.Seconds(FrameRateInterval);

            // Built after the wait, so it names the screen shown at the end of the minute. The
            // rate comes from a single frame and is no average: a delta of 0.02 gives 50.
            Dictionary<string, object?> data = new()
            {
                ["fpsScreen"] = _typeFPS.ToString(),
                ["fpsResult"] = Label(FPS, 1 / Clock.RealDelta),
            };
            if (_typeFPS == TypeFPS.StarScreen)
                data["amountStarTrainingResult"] =
                    $"{CamplexSaveManager.StoredData.GetTotalStarsTraining():00}StarsTraining";
            data["currentPlaytime"] = Label(Playtime, SavedPlaytime.Update());

            // Serves as both group and event name: StarScreen reports under "general", Gameplay
            // under "gameplay".
            var name = _typeFPS == TypeFPS.StarScreen ? "general" : _typeFPS.ToString().ToLowerInvariant();
            SendMap(name, "fps", name, data);
        }
    }
}
