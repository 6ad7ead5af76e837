namespace Corvale.Game.Core;

// The routes into and out of a match, and out of overlays. Each tells the header which form to take.
public sealed partial class CorvaleSceneManager
{
    public void LoadGameplay() => EnterMatch("ExhibitionGameplay", HeaderType.Gameplay);

    public void LoadArcade() => EnterMatch("ExhibitionArcade", HeaderType.Arcade);

    public void UnloadGameplay(CorvaleStages nextStage, bool popLastOverlay) =>
        UnloadSceneAsync(GameplayKey)
            .Then(() =>
            {
                if (nextStage == CorvaleStages.Exhibition)
                {
                    if (popLastOverlay)
                        UnloadLastOverlay(null, HeaderType.Menu);
                    Run(LoadMenu(CorvaleStages.Exhibition));
                }
                AnnounceView(popLastOverlay ? HeaderType.Menu : HeaderType.Overlay);
                Bus.Publish(new CamplexEvents.GameplayCloseEvent());
            });

    public void UnloadEndGame(string overlayName, HeaderType headerType) =>
        UnloadOverlay(overlayName)?.Then(() => AnnounceView(headerType));

    /// <summary>From the end of a match to the training overlay, with the menu loaded under it.</summary>
    public void LoadCamplexFromEndgame()
    {
        UnloadLastOverlay(null, HeaderType.Overlay);
        AddOverlayAsync("StarTrain", () => UnloadGameplay(CorvaleStages.Exhibition, popLastOverlay: false));
    }

    public void ReloadGameplay() => UnloadLastOverlay(null, HeaderType.Gameplay);

    /// <summary>Closes the top overlay. The header and the action hear of it only if it was the last.</summary>
    public SceneOperation? UnloadLastOverlay(Action? onStackEmpty, HeaderType headerType) =>
        UnloadLastOverlay(() =>
        {
            AnnounceView(headerType);
            onStackEmpty?.Invoke();
        });

    /// <summary>Closes every overlay. The header hears of it at once, the action when the last has gone.</summary>
    public void UnloadOverlays(HeaderType headerType, Action? onStackEmpty = null)
    {
        foreach (var overlay in _sceneOverlays.FindAll(overlay => overlay.IsLoaded))
            UnloadOverlay(overlay.Name, onStackEmpty);
        AnnounceView(headerType);
    }

    private static void AnnounceView(HeaderType headerType) =>
        Bus.Publish(new CamplexEvents.MenuViewChangeEvent(headerType));

    private void EnterMatch(string sceneName, HeaderType headerType) =>
        UnloadSceneAsync(MenuKey)
            .Then(() =>
            {
                AddSceneAsync(sceneName, GameplayKey);
                AnnounceView(headerType);
            });
}
