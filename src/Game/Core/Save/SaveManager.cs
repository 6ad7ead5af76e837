namespace Corvale.Game.Core;

/// <summary>A place to keep saves. Results come through callbacks, perhaps before the call returns.</summary>
public abstract class SaveManager
{
    /// <summary>The save name that stores each top-level member of a record as an entry of its own.</summary>
    public const string All = "All";

    /// <summary>The back-end that a composite one falls back to.</summary>
    public SaveManager? AltSaveManager { get; set; }

    /// <summary>The folder of a phone's read-only content. Other platforms have none.</summary>
    public static string GetDataPath() =>
        OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()
            ? Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) + "/"
            : "";

    public abstract void Save<T>(
        string saveName,
        T save,
        string path = "",
        Action<bool>? callback = null,
        bool isEncrypted = false
    );

    /// <summary>Answers with what is stored, or with a new record when nothing is.</summary>
    public abstract void Load<T>(string saveName, string path, Action<T?>? callback, bool isEncrypted = false)
        where T : class, new();

    public abstract void FileExist(string saveName, string path, Action<bool>? callback);

    public abstract void Delete(string saveName, string path, Action<bool>? callback);

    /// <summary>The stored map of a record that is kept whole.</summary>
    protected static Dictionary<string, string?> SingleEntry<T>(string saveName, T save) =>
        new() { [saveName] = SavedJson.Write(save) };

    /// <summary>The map itself when that is what the caller asks for, else the record under the save name.</summary>
    protected static T FromStoredMap<T>(Dictionary<string, string?> stored, string saveName)
        where T : class, new() => stored as T ?? SavedJson.Read<T>(stored.GetValueOrDefault(saveName) ?? "") ?? new T();
}
