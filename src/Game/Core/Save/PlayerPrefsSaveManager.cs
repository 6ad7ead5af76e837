/*
 * Stores each save as a JSON map of strings in Preferences, with the save name as the key. Save
 * builds the map and Load turns it back into a record through FromStoredMap. The path plays no
 * part, so equal names share one entry.
 */
namespace Corvale.Game.Core;

/// <summary>Keeps each save as a stored map under one preference key.</summary>
public sealed class PlayerPrefsSaveManager : SaveManager
{
    public override void Save<T>(
        string saveName,
        T save,
        string path = "",
        Action<bool>? callback = null,
        bool isEncrypted = false
    )
    {
        // The name All spreads the record over several entries, while any other name gets a map
        // with one entry.
        var stored = saveName == All ? SavedJson.Split(save) : SingleEntry(saveName, save);
        Preferences.SetString(saveName, SavedJson.Write(stored));
        Preferences.Save();
        callback?.Invoke(true);
    }

    public override void Load<T>(string saveName, string path, Action<T?>? callback, bool isEncrypted = false)
        where T : class => FileExist(saveName, path, exists => callback?.Invoke(exists ? Read<T>(saveName) : new T()));

    public override void FileExist(string saveName, string path, Action<bool>? callback) =>
        callback?.Invoke(Preferences.Has(saveName));

    public override void Delete(string saveName, string path, Action<bool>? callback)
    {
        Preferences.Delete(saveName);
        callback?.Invoke(true);
    }

    /// <summary>
    /// A map that reads as null is replaced by an empty one before FromStoredMap sees it.
    /// </summary>
    private static T Read<T>(string saveName)
        where T : class, new() =>
        FromStoredMap<T>(SavedJson.Read<Dictionary<string, string?>>(Preferences.GetString(saveName)) ?? [], saveName);
}
