namespace Corvale.Platform.Animation;

/// <summary>A sequence of clips on tracks, for a <see cref="TimelinePlayer"/>.</summary>
public sealed class Timeline(string name, params TimelineTrack[] tracks)
{
    public string Name { get; } = name;

    public IEnumerable<TimelineClip> Clips => tracks.SelectMany(track => track.Clips);

    public float Duration { get; } =
        tracks.SelectMany(track => track.Clips).Select(clip => clip.End).DefaultIfEmpty().Max();

    /// <summary>A timeline of one track.</summary>
    public Timeline(string name, params TimelineClip[] clips)
        : this(name, new TimelineTrack(clips)) { }
}

/// <summary>A row of a timeline's clips.</summary>
public class TimelineTrack(IReadOnlyList<TimelineClip> clips)
{
    public IReadOnlyList<TimelineClip> Clips { get; } = clips;
}
