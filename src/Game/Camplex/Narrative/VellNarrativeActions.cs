namespace Corvale.Game.Camplex;

/// <summary>What the answers of the story can do.</summary>
public static class VellNarrativeActions
{
    /// <summary>Plays an episode as soon as the bubble of this one has gone.</summary>
    public static void StartEpisode(string key) =>
        Bus.Publish(
            new NarrativeEvents.NarrativePostEndEvent(() =>
                Bus.Publish(new NarrativeEvents.NarrativeLoadEpisodeEvent(key))
            )
        );

    public static void EndChapter() => Bus.Publish(new NarrativeEvents.NarrativeCloseChapter());

    public static void HitFlag(string flag) => CamplexSaveManager.StoredData.statistics.HitFlag(flag);
}
