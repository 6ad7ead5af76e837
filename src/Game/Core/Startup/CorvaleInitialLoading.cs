namespace Corvale.Game.Core;

/// <summary>Logs in, loads what the first menu needs, and lets the game go on once the consent questions are answered.</summary>
public sealed class CorvaleInitialLoading : GameEventListener
{
    public const string ConsentScene = "GDPR_IDFA";
    private const int Steps = 6;

    private bool _hasOpenedGate;

    public string statusText { get; private set; } = "";

    /// <summary>The answers counted so far. Other services' loads count too, so it passes the maximum.</summary>
    public int loadingProgress { get; private set; }
    public int loadingMax { get; private set; }

    private static bool HasConsent => PolicySave.RespondedToIDFA && PolicySave.AcceptedGDPR;

    protected override void AddListeners()
    {
        Bus.Subscribe<NetworkEvents.LoginEvent>(OnLoggedIn);
        Bus.Subscribe<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);
        Bus.Subscribe<NetworkEvents.CatalogLoadEvent>(OnCatalogLoaded);
        Bus.Subscribe<NetworkEvents.PlayerProfileLoadEvent>(OnPlayerProfileLoaded);
        Bus.Subscribe<NetworkEvents.PlayerDataLoadEvent>(OnPlayerDataLoaded);
        Bus.Subscribe<CamplexEvents.Data.LoadEvent>(OnCamplexDataLoaded);
        if (!HasConsent)
            Bus.Subscribe<PolicyEvents.ClosePoliciesEvent>(OnPoliciesAnswered);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<NetworkEvents.LoginEvent>(OnLoggedIn);
        Bus.Unsubscribe<NetworkEvents.GameDataLoadEvent>(OnGameDataLoaded);
        Bus.Unsubscribe<NetworkEvents.CatalogLoadEvent>(OnCatalogLoaded);
        Bus.Unsubscribe<NetworkEvents.PlayerProfileLoadEvent>(OnPlayerProfileLoaded);
        Bus.Unsubscribe<NetworkEvents.PlayerDataLoadEvent>(OnPlayerDataLoaded);
        Bus.Unsubscribe<CamplexEvents.Data.LoadEvent>(OnCamplexDataLoaded);
        Bus.Unsubscribe<PolicyEvents.ClosePoliciesEvent>(OnPoliciesAnswered);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("########## STARTED LOADING ##########");
        Touchscreen.MultiTouch = false;
        (loadingProgress, loadingMax) = (0, Steps);
        NetworkController.Login();
        Bus.Publish(new LoadingProgressChangeEvent("ENTERING CAMPLEX", 0, Steps));
    }

    private static void AskForPoliciesCompliance()
    {
        if (HasConsent)
            StartMenuGame();
        else
            BaseSceneManager.instance.AddOverlayAsync(ConsentScene);
    }

    private static void StartMenuGame()
    {
        Log.Info("[Initial Loading] Start Menu");
        Bus.Publish(new LoadingEvents.GameContentLoadedEvent());
    }

    private void OnLoggedIn(NetworkEvents.LoginEvent login)
    {
        CamplexSaveManager.Load();
        StepComplete("Login");
        ReplaceStatus("LOADING CONFIGS");
        NetworkController.LoadGameData();
    }

    private void OnGameDataLoaded(NetworkEvents.GameDataLoadEvent loaded)
    {
        StepComplete("Load Game Data");
        ReplaceStatus("LOADING CATALOGS");
        NetworkController.LoadCatalogs();
    }

    private void OnCatalogLoaded(NetworkEvents.CatalogLoadEvent loaded)
    {
        StepComplete("Load Catalogs");
        NetworkController.LoadPlayerAccount();
        CamplexSaveManager.Load();
    }

    private void OnPlayerProfileLoaded(NetworkEvents.PlayerProfileLoadEvent loaded) =>
        StepComplete("Load Player Profile");

    private void OnPlayerDataLoaded(NetworkEvents.PlayerDataLoadEvent loaded) => StepComplete("Load Player Data");

    private void OnCamplexDataLoaded(CamplexEvents.Data.LoadEvent loaded) => StepComplete("Camplex Data Loaded");

    private void OnPoliciesAnswered(PolicyEvents.ClosePoliciesEvent closed)
    {
        StartMenuGame();
        Run(UnregisterPoliciesCloseEvent());
    }

    // A handler cannot leave during its own delivery.
    private IEnumerable<Wait> UnregisterPoliciesCloseEvent()
    {
        yield return Wait.Frame;
        Bus.Unsubscribe<PolicyEvents.ClosePoliciesEvent>(OnPoliciesAnswered);
    }

    private void StepComplete(string step)
    {
        loadingProgress++;
        statusText = LocalizationManager.GetValue(step);
        Log.Info("Step completed: " + step);
        Bus.Publish(new LoadingProgressChangeEvent(step, loadingProgress, loadingMax));

        // The answers come in any order, and no stage can load without the hub save.
        if (_hasOpenedGate || loadingProgress < Steps || !CamplexSaveManager.IsLoaded)
            return;
        _hasOpenedGate = true;
        AskForPoliciesCompliance();
    }

    private void ReplaceStatus(string key)
    {
        if (!string.IsNullOrWhiteSpace(statusText))
            statusText = LocalizationManager.GetValue(key);
    }
}
