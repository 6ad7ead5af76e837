/*
 * Moves a playhead through a timeline and reports progress to one behaviour per clip. OnCreated
 * builds the cues, and OnFrame then visits those that the step from the old to the new playhead
 * touches and leaves the rest. Pausing or stopping leaves them all, and a cue passes that on only
 * if it was visited since.
 */
namespace Corvale.Platform.Animation;

/// <summary>Plays a timeline once. A player that has stopped counts as paused, with the playhead at the end.</summary>
public sealed class TimelinePlayer(Timeline timeline) : Component
{
    private readonly List<Cue> _cues = [];
    private bool _playheadWasPlaced = true;

    /// <summary>Raised when the timeline reaches its end or is stopped.</summary>
    public event Action<TimelinePlayer>? Stopped;

    public Timeline Timeline { get; } = timeline;

    public bool PlaysByItself { get; init; }

    public bool IsPlaying { get; private set; }

    public float Duration => Timeline.Duration;

    /// <summary>The playhead, in seconds. Moving it skips the clips on the way.</summary>
    public float Time
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Duration);
            _playheadWasPlaced = true;
        }
    }

    /// <summary>Plays on from the playhead.</summary>
    public void Play() => IsPlaying = true;

    public void Resume() => Play();

    public void Pause()
    {
        IsPlaying = false;
        foreach (var cue in _cues)
            cue.Leave();
    }

    public void Stop()
    {
        var wasPlaying = IsPlaying;
        Pause();
        if (wasPlaying)
            Stopped?.Invoke(this);
    }

    protected override void OnCreated()
    {
        _cues.AddRange(Timeline.Clips.Select(clip => new Cue(clip, clip.CreateBehaviour(Node))));
        IsPlaying |= PlaysByItself;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        // Both are read first, because setting Time raises the flag again.
        var (from, placed) = (Time, _playheadWasPlaced);
        Time += Clock.Delta;
        _playheadWasPlaced = false;
        foreach (var cue in _cues)
        {
            var clip = cue.Clip;
            // A clip that starts and ends at 2 runs when the playhead was placed on 2, but not
            // again when playback reached 2 in the frame before.
            var isAhead = clip.End > from || (placed && clip.Start == from);
            // An earlier cue's action may have paused the player, hence the fresh look at
            // IsPlaying. A clip passed over within one frame still gets its 1, and one without
            // length never reaches the division.
            if (IsPlaying && isAhead && clip.Start <= Time)
                cue.Visit(Time >= clip.End ? 1 : (Time - clip.Start) / (clip.End - clip.Start));
            else
                cue.Leave();
        }

        if (Time >= Duration)
            Stop();
    }

    private sealed class Cue(TimelineClip clip, ClipBehaviour behaviour)
    {
        private bool _inside;

        public TimelineClip Clip { get; } = clip;

        public void Visit(float progress)
        {
            _inside = true;
            behaviour.OnFrame(progress);
        }

        public void Leave()
        {
            if (_inside)
                behaviour.OnPause();
            _inside = false;
        }
    }
}
