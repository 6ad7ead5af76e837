/*
 * Menu buttons call these methods to change stage, open or close overlays and start matches. Most
 * take the shared input lock first and do nothing while it is held, so two quick taps start one
 * action. The loading itself is handed to the scene manager, and header changes go out as bus
 * events or as an argument to it.
 */
namespace Corvale.Game.Core;

/// <summary>What the menus' buttons do.</summary>
public sealed class UIGameFlowActions : Component
{
    public const string FIRST_TIME_ARCADE_PLAYERPREFS = "FirstTimePlayerPrefs";

    private static CorvaleSceneManager Scenes => CorvaleSceneManager.Instance;

    /// <summary>Switches to the Camplex for 0 and to the Exhibition otherwise; the next start opens there too.</summary>
    public void ChangeMenu(int menuStage)
    {
        if (!GeneralInputController.TryTakeLock())
            return;

        Scenes.SetFadeColor(Color.Black);
        Bus.Publish(new CamplexEvents.BeforeMenuLoadEvent());
        var stage = menuStage == 0 ? CorvaleStages.Camplex : CorvaleStages.Exhibition;
        Run(Scenes.LoadSet1(stage, CorvaleTransitions.Fade, firstLoad: false));
        Log.Info($"[{GetType().FullName}] Start Menu Coroutine");

        // The number is stored as it was given, not as the stage it was mapped to: 2 opens the
        // Exhibition and is saved as 2.
        CamplexSaveManager.StoredData.profile.startStage = menuStage;
        CamplexSaveManager.Save();
    }

    public void ShowOverlay(string overlayAddress)
    {
        // The lock is tested first and taken on success, so a Store request that is then refused
        // because the exhibition has started still holds it for its half second.
        if (!GeneralInputController.TryTakeLock() || (ExhibitionController.Started && overlayAddress.Contains("Store")))
            return;

        Scenes.AddOverlayAsync(overlayAddress);
        // The header is told as soon as the overlay is requested, without waiting for it to load.
        Bus.Publish(new CamplexEvents.MenuViewChangeEvent(HeaderType.Overlay, overlayAddress));
    }

    public void ShowExhibitionUI() => Run(Scenes.EndReward());

    public void StartGameplay()
    {
        if (!GeneralInputController.TryTakeLock())
            return;

        Scenes.LoadGameplay();
        Log.Info("Starting Gameplay");
    }

    /// <summary>The first time, the arcade is explained before it starts.</summary>
    public void StartArcade()
    {
        if (!GeneralInputController.TryTakeLock())
            return;

        if (Preferences.GetInt(FIRST_TIME_ARCADE_PLAYERPREFS) != 0)
            LoadArcade();
        else
            ArcadeWarningUI.Show(LoadArcade);
    }

    /// <summary>
    /// This takes no lock because StartArcade already has, and the warning may call it much later.
    /// The preference is written only here, so a player who sees the warning but does not go on
    /// will see it again.
    /// </summary>
    public void LoadArcade()
    {
        Scenes.LoadArcade();
        Preferences.SetInt(FIRST_TIME_ARCADE_PLAYERPREFS, 1);
        Log.Info("Starting Arcade");
    }

    public void BackView()
    {
        if (GeneralInputController.TryTakeLock())
            Scenes.UnloadLastOverlay(null, HeaderType.Menu);
    }

    public void UnloadOverlayScene(string scene) =>
        Scenes.UnloadOverlay(scene, () => Bus.Publish(new CamplexEvents.MenuViewChangeEvent(HeaderType.Menu)));
}
