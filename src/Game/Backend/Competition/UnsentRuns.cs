namespace Corvale.Game.Backend;

/// <summary>The hits of one user's platform run.</summary>
internal sealed record UnsentRun(string User, int NormalHits, int SpecialHits);

/// <summary>Counts a platform run's hits on the device, so that a run that is cut off can still be scored.</summary>
internal static class UnsentRuns
{
    private const string NormalHitsKey = "Pondrel-ArcadeCurrentScoreAmount";
    private const string SpecialHitsKey = "Pondrel-ArcadeSpecialScoreAmount";
    private const string UserKey = "Pondrel-ArcadePlayerID";

    /// <summary>Holds the runs whose counters were needed for another run before they had been sent.</summary>
    private const string EarlierRunsKey = "Pondrel-ArcadeEarlierRuns";

    public static List<UnsentRun> All => Counted is { } run ? [.. Earlier, run] : Earlier;

    private static UnsentRun? Counted =>
        Preferences.Has(UserKey) && (Preferences.Has(NormalHitsKey) || Preferences.Has(SpecialHitsKey))
            ? new(Preferences.GetString(UserKey), Preferences.GetInt(NormalHitsKey), Preferences.GetInt(SpecialHitsKey))
            : null;

    private static List<UnsentRun> Earlier
    {
        get => SavedJson.TryRead(Preferences.GetString(EarlierRunsKey), out List<UnsentRun>? runs) ? runs : [];
        set
        {
            if (value.Count == 0)
                Preferences.Delete(EarlierRunsKey);
            else
                Preferences.SetString(EarlierRunsKey, SavedJson.Write(value));
        }
    }

    public static void CountFor(string user)
    {
        if (Preferences.GetString(UserKey) != user)
            BeginRun(user);
    }

    /// <summary>Starts the counters afresh. The run that they held stays to be sent on its own.</summary>
    public static void BeginRun(string user)
    {
        Earlier = All;
        ClearCounters();
        Preferences.SetString(UserKey, user);
    }

    public static void AddHit(string user, bool isSpecial)
    {
        CountFor(user);
        var key = isSpecial ? SpecialHitsKey : NormalHitsKey;
        Preferences.SetInt(key, Preferences.GetInt(key) + 1);
    }

    public static void MarkSent(string user)
    {
        Earlier = Earlier.FindAll(run => run.User != user);
        if (Preferences.GetString(UserKey) == user)
            ClearCounters();
    }

    public static void ClearCounters()
    {
        Preferences.Delete(NormalHitsKey);
        Preferences.Delete(SpecialHitsKey);
        Preferences.Delete(UserKey);
    }
}
