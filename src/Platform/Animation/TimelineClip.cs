namespace Corvale.Platform.Animation;

/// <summary>A stretch of a timeline, in seconds, and what happens during it.</summary>
public abstract class TimelineClip(float start, float duration)
{
    public float Start { get; } = start;

    public float End { get; } = start + duration;

    /// <summary>A clip that hands its progress, 0 to 1, to an action every frame, and always ends on 1.</summary>
    public static TimelineClip Span(float start, float duration, Action<float> onProgress) =>
        new SpanClip(start, duration, onProgress);

    /// <summary>An action that runs once, when the playhead reaches a moment.</summary>
    public static TimelineClip At(float time, Action action) => new SpanClip(time, 0, _ => action());

    /// <summary>Makes the clip's behaviour for the player on <paramref name="owner"/>.</summary>
    public abstract ClipBehaviour CreateBehaviour(Node owner);

    private sealed class SpanClip(float start, float duration, Action<float> onProgress) : TimelineClip(start, duration)
    {
        public override ClipBehaviour CreateBehaviour(Node owner) => new Reporter(onProgress);
    }

    private sealed class Reporter(Action<float> onProgress) : ClipBehaviour
    {
        public override void OnFrame(float progress) => onProgress(progress);
    }
}

/// <summary>What one player does while its playhead is in a timeline clip.</summary>
public abstract class ClipBehaviour
{
    /// <summary>Called every frame in which the playhead moves through the clip.</summary>
    public abstract void OnFrame(float progress);

    /// <summary>Called when the playhead leaves the clip, or the timeline pauses or stops inside it.</summary>
    public virtual void OnPause() { }
}
