namespace Corvale.Content.Matches;

/// <summary>
/// Holds the game still before a player's first command of a new kind, while its demonstration plays through at an
/// easy pace, so that the window starts to run only once it has been seen. A kind is known after its first success.
/// </summary>
public abstract class FirstLook<T> : GameEventListener
    where T : CommandInfo
{
    private const string KeyPrefix = "FirstLook_";

    private float _age = -1;
    private float _timeScale = 1;
    private bool _stopped;

    /// <summary>How long the demonstration lasts, in real seconds.</summary>
    protected abstract float Seconds { get; }

    private static string Key => KeyPrefix + typeof(T).Name;

    public static bool IsKnown => Preferences.GetInt(Key) == 1;

    public bool IsShowing => _age >= 0;

    protected override void AddListeners()
    {
        Hear<CommandEvents.PerfectEvent>(OnPerfect);
        Hear<CommandEvents.FailEvent>(OnFail);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsShowing)
            End(resume: true);
    }

    /// <summary>Counts the kind as known, as its first success does.</summary>
    public static void Learn() => Preferences.SetInt(Key, 1);

    /// <summary>Draws the demonstration as it stands that far into it.</summary>
    protected abstract void Show(float seconds);

    /// <summary>Puts back whatever the demonstration moved.</summary>
    protected abstract void Tidy();

    /// <summary>Starts the demonstration, unless the player knows the kind. The game stops at the end of this frame.</summary>
    protected void Begin()
    {
        if (!IsKnown)
            _age = 0;
    }

    // The stop comes last in the frame, after whoever opened the window has set its pace.
    protected override void OnLateFrame()
    {
        if (!IsShowing)
            return;

        if (!_stopped)
            (_timeScale, Clock.TimeScale, _stopped) = (Clock.TimeScale, 0, true);
        Show(_age);
        _age += Clock.RealDelta;
        if (_age >= Seconds)
            End(resume: true);
    }

    private void OnPerfect(CommandEvents.PerfectEvent perfect)
    {
        if (perfect.CommandInfo?.IsExactly<T>() != true)
            return;

        Learn();
        if (IsShowing)
            End(resume: false);
    }

    // An answer given during the demonstration has set the pace itself.
    private void OnFail(CommandEvents.FailEvent fail)
    {
        if (IsShowing)
            End(resume: false);
    }

    // Whoever has set the pace since the stop, such as a change of scene, has the last word.
    private void End(bool resume)
    {
        if (resume && _stopped && Clock.TimeScale == 0)
            Clock.TimeScale = _timeScale;
        (_age, _stopped) = (-1, false);
        Tidy();
    }
}
