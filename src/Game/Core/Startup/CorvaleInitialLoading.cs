namespace Corvale.Game.Core;

/// <summary>Logs in, loads what the first menu needs, and lets the game go on once the consent questions are answered.</summary>
public sealed class CorvaleInitialLoading : StartupLoader
{
    public const string ConsentScene = "GDPR_IDFA";

    private bool _hasOpenedGate;

    public string statusText { get; private set; } = "";

    /// <summary>The answers counted so far. Other services' loads count too, so it passes the maximum.</summary>
    public int loadingProgress { get; private set; }
    public int loadingMax { get; private set; }

    private static bool HasConsent => PolicySave.RespondedToIDFA && PolicySave.AcceptedGDPR;

    protected override void AddListeners()
    {
        base.AddListeners();
        Bus.Subscribe<CamplexEvents.Data.LoadEvent>(OnCamplexDataLoaded);
        if (!HasConsent)
            Bus.Subscribe<PolicyEvents.ClosePoliciesEvent>(OnPoliciesAnswered);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Bus.Unsubscribe<CamplexEvents.Data.LoadEvent>(OnCamplexDataLoaded);
        Bus.Unsubscribe<PolicyEvents.ClosePoliciesEvent>(OnPoliciesAnswered);
    }

    protected override void OnFirstFrame()
    {
        (loadingProgress, loadingMax) = (0, Steps);
        base.OnFirstFrame();
        Bus.Publish(new LoadingProgressChangeEvent("ENTERING CAMPLEX", 0, Steps));
    }

    protected override void OnLoggedIn(NetworkEvents.LoginEvent login)
    {
        LoadSave();
        base.OnLoggedIn(login);
    }

    protected override void LoadSave() => CamplexSaveManager.Load();

    protected override void StepComplete(string step)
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

    protected override void ShowStatus(string key)
    {
        if (!string.IsNullOrWhiteSpace(statusText))
            statusText = LocalizationManager.GetValue(key);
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
}
