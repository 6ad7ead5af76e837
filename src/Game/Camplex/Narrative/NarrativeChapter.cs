namespace Corvale.Game.Camplex;

/// <summary>The episodes of one chapter, in order.</summary>
public class NarrativeChapter : Asset
{
    public required List<NarrativeEpisode> episodes;

    public int EpisodesCount => episodes.Count;

    public NarrativeEpisode? Episode(string? key) => episodes.Find(episode => episode.key == key);

    public int EpisodeIndex(string? key) => episodes.FindIndex(episode => episode.key == key);

    /// <summary>The episode after the given one, or the first when the chapter has no such key.</summary>
    public virtual NarrativeEpisode? NextEpisode(string? currentKey) =>
        episodes.ElementAtOrDefault(EpisodeIndex(currentKey) + 1);
}
