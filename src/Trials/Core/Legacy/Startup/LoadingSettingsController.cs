/*
 * Shows loading stages as a status text and counts the finished ones on a slider. The first frame
 * only prepares the screen, and the public methods then have to be called to go further.
 * LoadCatalogs runs a routine that waits for a flag set from outside, counts a step and hands over
 * to OnCatalogsLoaded, which requests the player account. StartMenuGame ends the loading by
 * publishing the next scene.
 */
using Kickform.NetworkSystem.Analytics;

namespace Corvale.Trials.Core.Legacy;

/// <summary>The oldest loading screen. It shows its first status; each further step waits to be called.</summary>
public sealed class LoadingSettingsController : Component
{
    public string nextScene = "CinematicIntro";
    public required Label statusText;
    public required Slider loadingSlider;
    public int loadsMax = 26;

    /// <summary>The catalog step waits for whoever hears the catalog arrive to set this.</summary>
    public bool _isCatalogLoadedHandler;

    public int loadCount { get; private set; }
    public DateTime launchTime { get; private set; }

    public void LoadNextStep() => LoadGameConfiguration(LoadCatalogs);

    /// <summary>Only shows its status: no configuration is fetched, so the continuation never runs.</summary>
    public void LoadGameConfiguration(Action continuation) => ShowStatus("LOADING CONFIGS");

    public void LoadCatalogs() => Run(LoadCatalog("main", OnCatalogsLoaded));

    /// <param name="continuation">Is told whether there was an error.</param>
    public IEnumerable<Wait> LoadCatalog(string catalogName, Action<bool> continuation)
    {
        ShowStatus("LOADING CATALOGS");
        // Cleared before the request, so that a flag left over from an earlier load cannot end the
        // wait at once, and an answer that arrives during the call is not wiped out.
        _isCatalogLoadedHandler = false;
        NetworkController.LoadCatalog(catalogName);
        // There is no time limit here: the step is counted and the continuation runs only once the
        // flag is set.
        yield return Wait.Until(() => _isCatalogLoadedHandler);

        LoadStepComplete();
        continuation(false);
    }

    public void LoadUserProfile()
    {
        ShowStatus("LOADING PROFILE");
        LoadStepComplete();
    }

    public void LoadStepComplete()
    {
        // Raised before it is shown, so the first finished step puts the slider at 1, out of 26 by
        // default.
        loadingSlider.Value = ++loadCount;
        Log.Info($"[LoadingSettings] Load count: {loadCount}");
    }

    public void StartMenuGame()
    {
        Bus.Publish(new LoadingEvents.GameContentLoadedEvent());
        // A missing user and an empty name are treated alike, and both lead to AvatarCreation; a
        // user with a name goes to SagaMap.
        var isNameless = string.IsNullOrEmpty(NetworkController.Service.User?._displayName);
        Bus.Publish(new SceneEvents.SingleSceneLoadEndEvent(isNameless ? "AvatarCreation" : "SagaMap"));
    }

    protected override void OnFirstFrame()
    {
        launchTime = Clock.UtcNow;
        Bus.Publish(new AnalyticsEvents.ApplicationStarted());
        Log.Info("########## STARTED LOADING ##########");
        ShowStatus("LOADING CONTENTS");
        Touchscreen.MultiTouch = false;
        // The maximum is read only here, so changing loadsMax after the first frame does not move
        // the end of the slider.
        loadingSlider.Max = loadsMax;
    }

    private void OnCatalogsLoaded(bool hasFailed)
    {
        if (hasFailed)
        {
            Log.Info("Erro ao carregar Catalogs do Playfab");
            var title = LocalizationManager.GetValue("ConnectionErrorTitle");
            AlertBox.Alert(
                this,
                title,
                LocalizationManager.GetValue("ConnectionErrorText"),
                AlertBox.ALERT_OK,
                Engine.Quit
            );
            return;
        }

        ShowStatus("LOADING COSMETICS");
        Log.Info("Loading Profile...");
        NetworkController.LoadPlayerAccount();
    }

    private void ShowStatus(string key) => statusText.Text = LocalizationManager.GetValue(key);
}
