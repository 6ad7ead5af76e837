namespace Corvale.Game.Camplex;

/// <summary>How far the story has been told.</summary>
public sealed class NarrativeSave(int chapter, string? episode)
{
    /// <summary>The key of the last episode that ended.</summary>
    public string? _episode = episode;
    public int _chapter = chapter;

    public NarrativeSave()
        : this(0, null) { }
}
