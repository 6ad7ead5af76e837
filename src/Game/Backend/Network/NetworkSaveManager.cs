/*
 * Each call first checks the state of the last probe, which decides its route. Online, saves and
 * loads go through NetworkController to the player's data, so a load also publishes
 * PlayerDataLoadEvent. Offline, loads, existence checks and deletes pass to the alternative
 * manager that the constructor chose.
 */
namespace Corvale.Game.Backend;

/// <summary>Keeps saves as the player's backend data. Offline it reads from a local back-end, and writes nowhere.</summary>
public sealed class NetworkSaveManager : SaveManager
{
    public NetworkSaveManager(bool useLocalPreferences) =>
        AltSaveManager = useLocalPreferences ? new PlayerPrefsSaveManager() : new MobileSaveManager();

    public override void Save<T>(
        string saveName,
        T save,
        string path = "",
        Action<bool>? callback = null,
        bool isEncrypted = false
    )
    {
        // A save offline is refused rather than queued: the caller gets false and must save again
        // later.
        if (!NetworkController.IsConnected)
        {
            AnnounceDisconnect();
            callback?.Invoke(false);
            return;
        }

        // Only service data saved under the name All is split into entries of its own. Anything
        // else becomes a single entry under saveName.
        var entries = saveName == All && save is BaseServiceData ? SavedJson.Split(save) : SingleEntry(saveName, save);
        NetworkController.SavePlayerData(entries, () => callback?.Invoke(true), () => callback?.Invoke(false));
    }

    /// <summary>A read that fails has no answer: it ends in the disconnect event.</summary>
    public override void Load<T>(string saveName, string path, Action<T?>? callback, bool isEncrypted = false)
        where T : class
    {
        if (!NetworkController.IsConnected)
        {
            AltSaveManager?.Load(saveName, path, callback, isEncrypted);
            return;
        }

        // The name All turns into a null key, which reads everything the player has stored.
        NetworkController.LoadPlayerData(
            [saveName == All ? null : saveName],
            stored => callback?.Invoke(FromStoredMap<T>(stored, saveName)),
            AnnounceDisconnect
        );
    }

    public override void FileExist(string saveName, string path, Action<bool>? callback)
    {
        if (!NetworkController.IsConnected)
            AltSaveManager?.FileExist(saveName, path, callback);
    }

    public override void Delete(string saveName, string path, Action<bool>? callback)
    {
        if (!NetworkController.IsConnected)
            AltSaveManager?.Delete(saveName, path, callback);
    }

    private static void AnnounceDisconnect() => Bus.Publish(new NetworkEvents.ServiceDisconnectEvent());
}
