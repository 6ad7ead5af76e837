namespace Corvale.Trials.Characters.Legacy;

/// <summary>The timeline track that holds a show-off's animations, and nothing else.</summary>
public sealed class PreviewControlTrack(IReadOnlyList<PreviewControlClip> clips) : TimelineTrack(clips);
