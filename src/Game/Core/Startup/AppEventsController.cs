/*
 * One instance registers itself, survives scene changes, and picks a starting quality from the
 * device's memory. After that, each frame feeds a smoothed frame time, and quality drops a level
 * when the rate stays too low for long enough. Registration happens through OnCreated or through
 * the first read of Instance, whichever comes first.
 */
namespace Corvale.Game.Core;

/// <summary>Holds the application's switches, and keeps the picture's quality within what the device can draw.</summary>
public sealed class AppEventsController : Component
{
    private const int LowDeviceMegabytes = 2048;
    private const int HighQualityMegabytes = 4096;
    private const int TargetFrameRate = 60;
    private const int BonesPerVertex = 2;
    private const float Smoothing = 0.03f;
    private const string DefaultEventData = "Corvale";

    private static AppEventsController? _instance;

    /// <summary>Below this frame rate the quality is lowered.</summary>
    public float AverageFPS = 30;

    /// <summary>
    /// Smoothed frame time in seconds. It starts at zero, which reads as a very high rate, so at a
    /// steady 20 frames a second it takes about 37 frames to show less than 30.
    /// </summary>
    private float m_avg;
    private float m_avgTimer;

    public static AppEventsController? Instance
    {
        get
        {
            // A caller may ask before OnCreated has run, so the component is looked up and
            // registered here. The result is null when the stage has none.
            if (!_instance.Exists())
                Stage.Find<AppEventsController>()?.Register();
            return _instance.Exists() ? _instance : null;
        }
    }

    /// <summary>The scene's choice, or else the default asset.</summary>
    public AppEventsData EventData
    {
        get => field ??= HandleCorrectEventData();
        set;
    }

    public bool IsLowDevice { get; set; }

    public static AppEventsData LoadEventData(string name) => Resources.Require<AppEventsData>($"AppEventDatas/{name}");

    public void CheckQualitySettings()
    {
        var memory = Device.MemoryMegabytes;
        // The flag is only ever raised here, so a value set from outside survives the check.
        IsLowDevice |= memory <= LowDeviceMegabytes;
        EventData.AutomaticQualityChecker = memory > LowDeviceMegabytes;
        // The limits fall so that 2048 gives Low, 2049 to 4095 give Medium, and 4096 gives High.
        SetQuality(
            memory switch
            {
                <= LowDeviceMegabytes => Quality.Low,
                < HighQualityMegabytes => Quality.Medium,
                _ => Quality.High,
            }
        );
    }

    protected override void OnCreated()
    {
        // If Instance has already registered this component, neither branch runs. Only a second
        // one destroys its node.
        if (!_instance.Exists())
            Register();
        else if (_instance != this)
            Node.Destroy();
    }

    // A save that was asked for while another was on its way would wait for an answer that never comes.
    protected override void OnQuit()
    {
        if (_instance == this)
            CamplexSaveManager.WriteWaitingSave();
    }

    protected override void OnFrame()
    {
        // Nothing is measured at the lowest level, where no step down is left, or while time is
        // stopped.
        if (IsLowDevice || Quality.Level <= Quality.Low || Clock.TimeScale == 0)
            return;

        m_avg += (Clock.RealDelta - m_avg) * Smoothing;
        // A single frame whose average is back at the threshold or above resets the count, so only
        // an unbroken slow spell adds up.
        m_avgTimer = 1 / m_avg < AverageFPS ? m_avgTimer + Clock.RealDelta : 0;
        if (m_avgTimer > EventData.AverageFPSTimer)
            SetQuality(Quality.Level - 1);
    }

    private static AppEventsData HandleCorrectEventData()
    {
        Log.Info("Load: " + DefaultEventData);
        return LoadEventData(DefaultEventData);
    }

    private static void SetQuality(int level) => (Quality.Level, Quality.BonesPerVertex) = (level, BonesPerVertex);

    private void Register()
    {
        CheckQualitySettings();
        _instance = this;
        Node.KeepAcrossScenes();
        Engine.FramesPerSecond = TargetFrameRate;
    }
}
