/*
 * Start-up runs as a chain of requests, each sent when the answer to the one before arrives on the
 * bus: login, game data, catalogs, then the player account and the saga save together. Every
 * answer counts as one step, and the slider's value is the only counter. When the sixth step is
 * counted, the event that lets the game go on is published.
 */
namespace Corvale.Game.Core.Legacy;

/// <summary>The older start-up loader: it loads the saga save, drives its own view, and asks for no consent.</summary>
public sealed class InitialLoading : GameEventListener
{
    /// <summary>
    /// One step for each event subscribed to below: login, game data, catalogs, player profile,
    /// player data and saga save. Adding or removing a counted answer means changing this number
    /// too, or the menu starts early or not at all.
    /// </summary>
    private const int Steps = 6;

    public required Label statusText;
    public required Slider loadingSlider;

    protected override void AddListeners()
    {
        Bus.Subscribe<NetworkEvents.LoginEvent>(OnLoggedIn);
        Bus.Subscribe<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);
        Bus.Subscribe<NetworkEvents.CatalogLoadEvent>(OnCatalogLoaded);
        Bus.Subscribe<NetworkEvents.PlayerProfileLoadEvent>(OnPlayerProfileLoaded);
        Bus.Subscribe<NetworkEvents.PlayerDataLoadEvent>(OnPlayerDataLoaded);
        Bus.Subscribe<SaveEvents.SagaSaveLoadEvent>(OnSagaSaveLoaded);
    }

    /// <summary>
    /// This list must mirror the one in AddListeners, or a handler left behind would go on counting
    /// steps.
    /// </summary>
    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<NetworkEvents.LoginEvent>(OnLoggedIn);
        Bus.Unsubscribe<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);
        Bus.Unsubscribe<NetworkEvents.CatalogLoadEvent>(OnCatalogLoaded);
        Bus.Unsubscribe<NetworkEvents.PlayerProfileLoadEvent>(OnPlayerProfileLoaded);
        Bus.Unsubscribe<NetworkEvents.PlayerDataLoadEvent>(OnPlayerDataLoaded);
        Bus.Unsubscribe<SaveEvents.SagaSaveLoadEvent>(OnSagaSaveLoaded);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("########## STARTED LOADING ##########");
        Touchscreen.MultiTouch = false;
        (loadingSlider.Value, loadingSlider.Max) = (0, Steps);
        // This request sets off the chain; the later ones are sent from the handlers.
        NetworkController.Login();
    }

    private static void StartMenuGame() => Bus.Publish(new LoadingEvents.GameContentLoadedEvent());

    private void OnLoggedIn(NetworkEvents.LoginEvent login)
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
        ShowStatus("LOADING COSMETICS");
        // These two requests do not wait for each other. The handlers for their answers only
        // count, so the order of arrival does not matter.
        NetworkController.LoadPlayerAccount();
        SagaSaveManager.Load();
    }

    private void OnPlayerProfileLoaded(NetworkEvents.PlayerProfileLoadEvent loaded) =>
        StepComplete("Load Player Profile");

    private void OnPlayerDataLoaded(NetworkEvents.PlayerDataLoadEvent loaded) => StepComplete("Load Player Data");

    private void OnSagaSaveLoaded(SaveEvents.SagaSaveLoadEvent loaded) => StepComplete("Saga Save Loaded");

    private void StepComplete(string step)
    {
        // The value is read before it is raised, so it is 5 when the sixth answer comes. The test
        // is for equality, so an extra answer after that finds a higher value and does not start
        // the menu again.
        var isLastStep = loadingSlider.Value == Steps - 1;
        loadingSlider.Value++;
        Log.Info("Step completed: " + step);
        if (isLastStep)
            StartMenuGame();
    }

    /// <summary>
    /// The key is translated for the label, while the step names are only logged.
    /// </summary>
    private void ShowStatus(string key) => statusText.Text = LocalizationManager.GetValue(key);
}
