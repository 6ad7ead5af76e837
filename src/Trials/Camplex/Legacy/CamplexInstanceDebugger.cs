/*
 * Measures time from the component's creation and shows a smoothed frame rate, which each frame
 * updates and a coroutine prints once a second. The static methods need no instance.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>A developer's panel for the hub: load time, frame rate, and buttons that provoke rare paths.</summary>
public sealed class CamplexInstanceDebugger : Component
{
    private const float Smoothing = 0.2f;

    public Label? loadTimeText;
    public Label? fpsText;

    private float _createdAt;
    /// <summary>
    /// Starts above zero because the display divides by it.
    /// </summary>
    private float _frameTime = 1 / 60f;

    public static void ShowPolicies()
    {
        PolicySave.DebugResetPolicies();
        CorvaleSceneManager.Instance.AddOverlayAsync("GDPR_IDFA");
    }

    public static void DebugBackButton() => Bus.Publish(new InputEvents.BackButtonPressEvent());

    protected override void OnCreated()
    {
        _createdAt = Clock.Uptime;
        loadTimeText?.Text = $"Game Start: {_createdAt}";
    }

    protected override void OnFirstFrame()
    {
        Log.Info($"Time since scene awake: {Clock.Uptime - _createdAt}");
        Run(UpdateFPS());
    }

    /// <summary>
    /// Moves a fifth of the way to the newest frame: 0.020 s followed by 0.030 s gives 0.022 s.
    /// </summary>
    protected override void OnFrame() => _frameTime = Maths.Lerp(_frameTime, Clock.RealDelta, Smoothing);

    private IEnumerable<Wait> UpdateFPS()
    {
        while (true)
        {
            fpsText?.Text = $"FPS: {(int)(1 / _frameTime)}";
            yield return Wait.Seconds(1);
        }
    }
}
