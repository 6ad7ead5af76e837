namespace Corvale.Game.Core;

/// <summary>The chain of start-up requests: login, title data, catalogs, then the account and a save. Each answer is a step.</summary>
public abstract class StartupLoader : GameEventListener
{
    protected const int Steps = 6;

    protected override void AddListeners()
    {
        Bus.Subscribe<NetworkEvents.LoginEvent>(OnLoggedIn);
        Bus.Subscribe<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);
        Bus.Subscribe<NetworkEvents.CatalogLoadEvent>(OnCatalogLoaded);
        Bus.Subscribe<NetworkEvents.PlayerProfileLoadEvent>(OnPlayerProfileLoaded);
        Bus.Subscribe<NetworkEvents.PlayerDataLoadEvent>(OnPlayerDataLoaded);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<NetworkEvents.LoginEvent>(OnLoggedIn);
        Bus.Unsubscribe<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);
        Bus.Unsubscribe<NetworkEvents.CatalogLoadEvent>(OnCatalogLoaded);
        Bus.Unsubscribe<NetworkEvents.PlayerProfileLoadEvent>(OnPlayerProfileLoaded);
        Bus.Unsubscribe<NetworkEvents.PlayerDataLoadEvent>(OnPlayerDataLoaded);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("########## STARTED LOADING ##########");
        Touchscreen.MultiTouch = false;
        NetworkController.Login();
    }

    protected abstract void StepComplete(string step);

    protected abstract void ShowStatus(string key);

    protected abstract void LoadSave();

    protected virtual void OnLoggedIn(NetworkEvents.LoginEvent login)
    {
        StepComplete("Login");
        ShowStatus("LOADING CONFIGS");
        NetworkController.LoadGameData();
    }

    private void OnGameDataLoaded(NetworkEvents.GameDataLoadEvent loaded)
    {
        StepComplete("Load Game Data");
        ShowStatus("LOADING CATALOGS");
        NetworkController.LoadCatalogs();
    }

    private void OnCatalogLoaded(NetworkEvents.CatalogLoadEvent loaded)
    {
        StepComplete("Load Catalogs");
        NetworkController.LoadPlayerAccount();
        LoadSave();
    }

    private void OnPlayerProfileLoaded(NetworkEvents.PlayerProfileLoadEvent loaded) =>
        StepComplete("Load Player Profile");

    private void OnPlayerDataLoaded(NetworkEvents.PlayerDataLoadEvent loaded) => StepComplete("Load Player Data");
}
