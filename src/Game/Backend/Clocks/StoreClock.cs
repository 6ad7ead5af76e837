namespace Corvale.Game.Backend;

/// <summary>The clock of the store's offers: the device's own, corrected by its distance from the backend's.</summary>
public sealed class StoreClock : SingletonBehaviour<StoreClock>
{
    private TimeSpan _timeOffset;
    private bool _updateClock;

    public event Action? OnRemoteClockUpdated;
    public event Action? OnRemoteClockFailedToUpdate;

    /// <summary>Once a second with the corrected time, except while a request is unanswered.</summary>
    public event Action<DateTime>? OnRemoteClockTick;

    /// <summary>Whether the backend has ever answered. Until then the corrected time is the device's local time.</summary>
    public bool HasAnswered { get; private set; }

    /// <summary>Marked as UTC, so that a saved time reads back the same in any time zone.</summary>
    public DateTime CorrectedTime => DateTime.SpecifyKind(Clock.LocalNow + _timeOffset, DateTimeKind.Utc);

    public void GetRemoteTime()
    {
        _updateClock = false;
        Cloud.Send(new Requests.GetTime(), OnTimeReceived, OnTimeFailed);
    }

    protected override void OnFirstFrame()
    {
        _updateClock = false;
        Node.KeepAcrossScenes();
        Run(Tick());
        GetRemoteTime();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            GetRemoteTime();
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            if (_updateClock)
                Log.Guard(this, static clock => clock.OnRemoteClockTick?.Invoke(clock.CorrectedTime));
            yield return Wait.Seconds(1);
        }
    }

    private void OnTimeReceived(Answers.ServerTime answer)
    {
        _updateClock = HasAnswered = true;
        _timeOffset = answer.Time - Clock.LocalNow;
        OnRemoteClockUpdated?.Invoke();
    }

    private void OnTimeFailed(BackendError error)
    {
        Log.Error(error.Message);
        OnRemoteClockFailedToUpdate?.Invoke();
        Run(RetryFetchInSeconds(1));
    }

    private IEnumerable<Wait> RetryFetchInSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GetRemoteTime();
    }
}
