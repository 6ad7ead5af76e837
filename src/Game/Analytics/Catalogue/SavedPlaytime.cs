namespace Corvale.Game.Analytics;

/// <summary>The time played on this device, over all runs.</summary>
public static class SavedPlaytime
{
    private const string Key = "Playtime_Saved";

    private static float _countedUpTo;

    /// <summary>Adds the time since the last addition to the stored total, and returns that total in seconds.</summary>
    public static float Update()
    {
        var now = Clock.Uptime;
        var total = Preferences.GetFloat(Key) + (now - _countedUpTo);
        _countedUpTo = now;
        Preferences.SetFloat(Key, total);
        return total;
    }
}
