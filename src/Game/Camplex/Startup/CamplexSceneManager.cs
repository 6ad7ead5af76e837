namespace Corvale.Game.Camplex;

/// <summary>Lets a hub scene run on a stand-in save when it is opened without the start-up loader.</summary>
public sealed class CamplexSceneManager : Component
{
    public required CamplexSave debugSave;

    protected override void OnCreated()
    {
        if (!CamplexSaveManager.IsLoaded && SavedJson.Read<CamplexSave>(SavedJson.Write(debugSave)) is { } copy)
            CamplexSaveManager.StoredData = copy;
    }
}
