/*
 * Chooses the hub's next episode from the saved position, which is a chapter number counted from
 * zero and the key of the last episode that ended. Startup, the end of gameplay and the loading of
 * a scene each test that position and call PlayNarrative. Playing does not move the position;
 * OnNarrativeEnded does so and saves it. Episodes are looked up in the loaded chapter alone, so a
 * key has to belong to the current one.
 */
namespace Corvale.Game.Camplex;

/// <summary>The hub's script: which episode plays when. The position is kept in the hub save.</summary>
public sealed class CamplexNarrativeController : NarrativeController
{
    private const string MainMenuScene = "MainMenu";
    private const int IgnoredEventsLimit = 7;

    /// <summary>
    /// The order matters, because the first step that fits is taken. A player at rank 8 with no
    /// flags gets "rank-50", and "rank-25" and "rank-10" only once the flags before them are hit.
    /// </summary>
    private static readonly (int Rank, string Flag, string Episode)[] RankEpisodes =
    [
        (50, "50thPlace", "rank-50"),
        (25, "25thPlace", "rank-25"),
        (10, "10thPlace", "rank-10"),
        (1, "1stPlace", "rank-1"),
    ];

    /// <summary>
    /// Creates the record inside the save on first use, so that later changes to the position land
    /// in the save.
    /// </summary>
    protected override NarrativeSave SavedNarrative => Save.narrative ??= new();

    private static CamplexSave Save => CamplexSaveManager.StoredData;

    private string? LastEpisode => SavedNarrative._episode;

    public void StartupConditions(bool fromReward)
    {
        if (SavedNarrative._chapter != 0)
            return;

        // The tests are not exclusive and LastEpisode is read afresh for each, so an episode whose
        // end is recorded during this call can let the next test pass.
        if (string.IsNullOrEmpty(LastEpisode) && Save.stars is not { Count: > 0 })
            PlayNarrative("intro");
        if (LastEpisode == "intro")
            PlayNarrative("reward-orvin");
        if (!fromReward && LastEpisode is "juggle-end" or "train-start")
            PlayNarrative("train-start");
    }

    public void CheckRankNarratives()
    {
        var rank = Save.GetRank();
        // When no step fits, the default tuple has a null Episode and nothing is played.
        if (RankEpisodes.FirstOrDefault(step => rank <= step.Rank && !DidHit(step.Flag)).Episode is { } episode)
            PlayNarrative(episode);
    }

    protected override void OnFirstFrame() => StartupConditions(fromReward: false);

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<NarrativeEvents.NarrativeEndEvent>(OnNarrativeEnded);
        Hear<CamplexEvents.GameplayEndEvent>(OnGameplayEnded);
        Hear<SceneEvents.AdditiveSceneLoadEndEvent>(OnAdditiveSceneLoadEnded);
    }

    // A skip closes the chapter after its episode's end has been saved.
    protected override void OnCloseChapter(NarrativeEvents.NarrativeCloseChapter e)
    {
        base.OnCloseChapter(e);
        // Saved after the base call, which moves to the next chapter; the other way round, the old
        // position would be stored.
        CamplexSaveManager.Save();
    }

    private static bool DidHit(string flag) => Save.statistics.DidHit(flag, 1);

    private void OnNarrativeEnded(NarrativeEvents.NarrativeEndEvent e)
    {
        // An answer may have closed the chapter already, and the new one does not know this episode.
        if (_currentEpisode is null || _chapter?.episodes.Contains(_currentEpisode) != true)
            return;
        // The event is not asked whether the episode was skipped, so a skipped one is recorded
        // like one played to its end.
        SavedNarrative._episode = _currentEpisode.key;
        CamplexSaveManager.Save();
    }

    private void OnGameplayEnded(CamplexEvents.GameplayEndEvent e)
    {
        if (SavedNarrative is not { _chapter: 0, _episode: "reward-orvin" })
            return;
        // The flag is set before the episode plays, so ContinueFirstChapter can go on to
        // "train-start" even if "juggle-end" was never recorded as ended.
        VellNarrativeActions.HitFlag("JuggleEnd");
        PlayNarrative("juggle-end");
    }

    private void OnAdditiveSceneLoadEnded(SceneEvents.AdditiveSceneLoadEndEvent e)
    {
        switch (SavedNarrative._chapter, e.Scene)
        {
            case (0, MainMenuScene):
                ContinueFirstChapter();
                break;
            case (0, "Camplex") when LastEpisode == "train-start2":
                PlayNarrative("press-camplex");
                break;
            case (1, MainMenuScene):
                ContinueSecondChapter();
                break;
        }
    }

    private void ContinueFirstChapter()
    {
        if (LastEpisode == "train-start2")
            PlayNarrative("train-start2");
        if (LastEpisode == "juggle-end" || DidHit("JuggleEnd"))
            PlayNarrative("train-start");
        // Either key marks the first chapter as done. NextChapter clears the episode key, and
        // later loads of the main menu go to ContinueSecondChapter.
        if (LastEpisode is "train-charisma" or "press-camplex")
            NextChapter();
    }

    private void ContinueSecondChapter()
    {
        // At most one episode is chosen per load, with the tutorials ahead of the missed events
        // and the ranks last. The others get their turn on later loads, once the flags tested here
        // are hit.
        if (DidHit("FirstSwipeTrick") && !DidHit("SwipeTutorial"))
            PlayNarrative("unlock-swipe");
        else if (DidHit("FirstStallTrick") && !DidHit("BalanceTutorial"))
            PlayNarrative("unlock-stall");
        else if (Save.statistics.MissedEvents >= IgnoredEventsLimit && !DidHit("IgnoreEvents"))
            PlayNarrative("missedevents-7");
        else
            CheckRankNarratives();
    }
}
