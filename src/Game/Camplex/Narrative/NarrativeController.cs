/*
 * Keeps the current chapter loaded and announces its episodes over the bus. The saved position is
 * a chapter number and an episode key: NextEpisode and NextChapter move it, while PlayNarrative
 * only sets _currentEpisode and publishes the start. A load event with a key plays that episode,
 * and one without a key moves on to the next. OnCreated has to load the chapter before an episode
 * can be found by key.
 */
namespace Corvale.Game.Camplex;

/// <summary>Loads the story's chapters and plays their episodes. A subclass says where the position is kept.</summary>
public abstract class NarrativeController : GameEventListener
{
    private const string ChapterPath = "Narrative/Chapter@";

    public bool skipAll;

    protected NarrativeChapter? _chapter;
    protected NarrativeEpisode? _currentEpisode;

    protected abstract NarrativeSave SavedNarrative { get; }

    /// <summary>
    /// False when no chapter is loaded or it has no episodes.
    /// </summary>
    private bool IsAtChapterEnd => _chapter?.episodes is [.., var last] && last.key == SavedNarrative._episode;

    public static void SkipNarrative() => Bus.Publish(new NarrativeEvents.NarrativeEndEvent(true));

    /// <summary>
    /// The saved number counts from zero and the asset names from one, so chapter 0 loads
    /// "Narrative/Chapter@1".
    /// </summary>
    public NarrativeChapter? GetChapter() =>
        Resources.Load<NarrativeChapter>(ChapterPath + (SavedNarrative._chapter + 1));

    public NarrativeChapter? NextChapter(string? firstEpisode = null)
    {
        // The number goes up first because GetChapter reads it to build the path.
        SavedNarrative._chapter++;
        SavedNarrative._episode = firstEpisode;
        return _chapter = GetChapter();
    }

    /// <summary>The episode that the saved position names.</summary>
    public NarrativeEpisode? GetEpisode()
    {
        var saved = SavedNarrative;
        var episode = _chapter?.Episode(saved._episode);
        if (_chapter is null)
            Log.Error($"Chapter not found! Saved chapter: {saved._chapter}");
        else if (string.IsNullOrEmpty(saved._episode))
            Log.Info("There is no saved episode");
        else if (episode is null)
            Log.Error($"Episode not found! {saved._episode} episode saved from chapter {saved._chapter}");
        return episode;
    }

    /// <summary>Moves the saved position on and gives its episode; none when the story is over.</summary>
    public virtual NarrativeEpisode? NextEpisode()
    {
        // At the end of a chapter NextChapter leaves a null key, which the new chapter does not
        // find, so its first episode follows. With episodes a and b, a saved "a" gives "b", and a
        // saved "b" gives the next chapter's first.
        if (IsAtChapterEnd)
            NextChapter();
        SavedNarrative._episode = _chapter?.NextEpisode(SavedNarrative._episode)?.key;
        return GetEpisode();
    }

    /// <summary>
    /// At the end of a chapter the next one is meant by its number and an empty key: after the last
    /// episode of chapter 0, 1 with null is true. Elsewhere the key alone decides.
    /// </summary>
    public virtual bool IsNextEpisode(int chapterIndex, string? episodeKey) =>
        IsAtChapterEnd
            ? chapterIndex == SavedNarrative._chapter + 1 && string.IsNullOrEmpty(episodeKey)
            : episodeKey == SavedNarrative._episode;

    public void PlayNarrative(string? episodeKey)
    {
        if (episodeKey is null)
            Log.Warning("Episode key is null");
        // A null or unknown key does not stop here; the start event then goes out without an
        // episode.
        PlayNarrative(_chapter?.Episode(episodeKey));
    }

    public void PlayNarrative(NarrativeEpisode? episode)
    {
        Log.Info("Play Narrative");
        // Set before the start is published, because a listener to the end event needs it, and
        // with skipAll the end follows at once.
        _currentEpisode = episode;
        Bus.Publish(new NarrativeEvents.NarrativeStartEvent(episode));
        if (skipAll)
            SkipNarrative();
    }

    protected override void OnCreated() => _chapter = GetChapter();

    protected override void AddListeners()
    {
        Hear<NarrativeEvents.NarrativeLoadEpisodeEvent>(OnLoadEpisode);
        Hear<NarrativeEvents.NarrativeCloseChapter>(OnCloseChapter);
    }

    protected override void RemoveListeners() => StopHearing();

    protected virtual void OnCloseChapter(NarrativeEvents.NarrativeCloseChapter e) => NextChapter();

    private void OnLoadEpisode(NarrativeEvents.NarrativeLoadEpisodeEvent e)
    {
        if (string.IsNullOrEmpty(e.Key))
            PlayNarrative(NextEpisode());
        else
            PlayNarrative(e.Key);
    }
}
