/*
 * Serializes saves through SavedJson and leaves the disk work to FileManager. Saving, loading,
 * probing and deleting first ask HandlePermission, which looks for the mark that ReleasePermission
 * stores. Callbacks run before the method returns, because nothing here is deferred.
 */
namespace Corvale.Game.Core;

/// <summary>Keeps each save in a file, once the player has allowed that.</summary>
public sealed class MobileSaveManager : SaveManager
{
    private const string PermissionKey = "rp";
    private const string StoragePermission = "storage";

    public PlayerPrefsSaveManager PlayerPrefsSaveManager { get; } = new();

    /// <summary>Whether the permission is on record. Until it is, no file is touched.</summary>
    public static bool NeedToAskPermission() => Preferences.Has(PermissionKey);

    public static bool HandlePermission(string permission) => NeedToAskPermission();

    public static void ReleasePermission()
    {
        // Only the presence of the key is tested, so the stored number does not matter.
        Preferences.SetInt(PermissionKey, 1);
        Preferences.Save();
    }

    /// <summary>The data folder is the game's own, so the system has nothing to grant.</summary>
    public static void RequestMobileSavePermission() { }

    public static string GetPersistentDataPath() => Device.DataFolder;

    /// <summary>
    /// Every file access resolves its path here, so a save written with an empty path is found
    /// again with an empty one.
    /// </summary>
    public static string GetDefaultPath(string path) => string.IsNullOrEmpty(path) ? GetPersistentDataPath() : path;

    public override void Save<T>(
        string saveName,
        T save,
        string path = "",
        Action<bool>? callback = null,
        bool isEncrypted = false
    )
    {
        if (!HandlePermission(StoragePermission))
            return;

        var written = FileManager.SaveData(SavedJson.Write(save), GetDefaultPath(path), saveName, isEncrypted);
        callback?.Invoke(written);
    }

    public override void Load<T>(string saveName, string path, Action<T?>? callback, bool isEncrypted = false)
        where T : class
    {
        if (!HandlePermission(StoragePermission))
        {
            // Null tells the caller that access is not allowed yet, whereas an absent save gives a
            // new T.
            callback?.Invoke(null);
            return;
        }

        // The file is read only after FileExist has reported it, so a first run gets default
        // values without parsing an empty text.
        FileExist(saveName, path, exists => callback?.Invoke(exists ? Read() : new T()));

        T? Read() => SavedJson.Read<T>(FileManager.LoadData(GetDefaultPath(path), saveName, isEncrypted));
    }

    public override void FileExist(string saveName, string path, Action<bool>? callback) =>
        callback?.Invoke(
            HandlePermission(StoragePermission) && FileManager.CheckIfFileExistsInPath(GetDefaultPath(path), saveName)
        );

    public override void Delete(string saveName, string path, Action<bool>? callback)
    {
        // Without permission the result is false and the file stays. With it, a save that never
        // existed reports true.
        var isGone = HandlePermission(StoragePermission) && FileManager.Delete(GetDefaultPath(path), saveName);
        callback?.Invoke(isGone);
    }
}
