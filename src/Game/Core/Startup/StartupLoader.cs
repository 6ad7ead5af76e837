/*
 * Reports start-up progress as a chain of requests and answers. The first frame asks for the
 * login, and each answer's handler marks its step complete and sends the next request, so title
 * data waits for the login and catalogs wait for title data. The subclass supplies the progress
 * display and the loading of the save. A request that brings no answer event stops the chain at
 * that point.
 */
namespace Corvale.Game.Core;

/// <summary>The chain of start-up requests: login, title data, catalogs, then the account and a save. Each answer is a step.</summary>
public abstract class StartupLoader : GameEventListener
{
    protected const int Steps = 6;

    protected override void AddListeners()
    {
        Hear<NetworkEvents.LoginEvent>(OnLoggedIn);
        Hear<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);
        Hear<NetworkEvents.CatalogLoadEvent>(OnCatalogLoaded);
        Hear<NetworkEvents.PlayerProfileLoadEvent>(OnPlayerProfileLoaded);
        Hear<NetworkEvents.PlayerDataLoadEvent>(OnPlayerDataLoaded);
    }

    protected override void RemoveListeners() => StopHearing();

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
        // The chain forks here: the save is started without waiting for the account, so nothing
        // may rely on which of them finishes first.
        StepComplete("Load Catalogs");
        NetworkController.LoadPlayerAccount();
        LoadSave();
    }

    private void OnPlayerProfileLoaded(NetworkEvents.PlayerProfileLoadEvent loaded) =>
        StepComplete("Load Player Profile");

    private void OnPlayerDataLoaded(NetworkEvents.PlayerDataLoadEvent loaded) => StepComplete("Load Player Data");
}
