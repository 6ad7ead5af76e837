/*
 * Keeps one saga save for the whole program, next to the player settings and the save manager,
 * which are both created on first use. Load fills StoredData and announces it on the bus, and Save
 * writes it back. PlayerVictory sends experience to the backend, and the reply updates the profile
 * in OnExperienceAdded.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Holds the saga save, and loads and saves it through the backend.</summary>
public static class SagaSaveManager
{
    public const string SAGA_SAVE_PATH = "SAGA";
    private const bool isLocalPlayerPref = true;

    private static PlayerSettings? _playerSettings;
    private static SaveManager? _saveManager;

    /// <summary>None until the first load has completed.</summary>
    public static SagaSave? StoredData { get; set; }

    public static PlayerSettings PlayerSettings
    {
        get
        {
            _playerSettings ??= new PlayerSettings();
            // Runs on each read of the property, not only the first, so notifications are switched
            // off again every time.
            _playerSettings.EnableNotification(false);
            return _playerSettings;
        }
    }

    public static SaveManager GetSaveManager() => _saveManager ??= new NetworkSaveManager(isLocalPlayerPref);

    public static void Load() =>
        GetSaveManager()
            .Load<Dictionary<string, string?>>(SaveManager.All, "", stored =>
            {
                // A null result is read as an empty save. StoredData is set before the event, so
                // listeners can already use it.
                StoredData = SagaSave.Load(stored ?? []);
                Bus.Publish(new SaveEvents.SagaSaveLoadEvent(StoredData));
            });

    public static void Save(Action<bool>? callback = null)
    {
        // Before a load has completed there is nothing to write, and the caller is told false at
        // once.
        if (StoredData is null)
        {
            callback?.Invoke(false);
            return;
        }

        GetSaveManager()
            .Save(SaveManager.All, StoredData, callback: saved =>
            {
                if (saved)
                    Log.Info("Data saved!");
                callback?.Invoke(saved);
            });
    }

    /// <summary>Turns new followers into experience; the backend decides whether that makes a level.</summary>
    public static IEnumerable<Wait> PlayerVictory(int newFollowers)
    {
        // The routine ends after a frame without waiting for the reply, so the profile may change
        // later.
        NetworkController.AddXP(newFollowers, reply => OnExperienceAdded(newFollowers, reply));
        yield return Wait.Frame;
    }

    private static void OnExperienceAdded(int experience, string? reply)
    {
        if (StoredData?._profile is not { } profile)
            return;

        // The experience counts whatever the reply says; only a new level goes on to the save
        // below.
        profile._currentXP += experience;
        if (!SavedJson.TryRead(reply, out NewLevelData? level) || !level.Value.result)
            return;

        profile._currentLevel++;
        // The old upper bound becomes the new lower one, so this has to precede the next line: 100
        // to 250 with a nextXP of 450 becomes 250 to 450.
        profile._minXP = profile._maxXP;
        profile._maxXP = level.Value.nextXP;
        GetSaveManager().Save(nameof(SagaSave._profile), profile);
        Bus.Publish(new ProgressionEvents.LevelUpEvent(profile._currentLevel));
    }

    /// <summary>The backend's reply: whether a new level was reached, and where that level ends.</summary>
    public readonly record struct NewLevelData(bool result, float nextXP);
}
