namespace Corvale.Game.Core;

// The overlay stack. A request that has nothing to do returns no operation, and never calls back.
public abstract partial class BaseSceneManager
{
    protected static readonly List<Scene> _sceneOverlays = [];
    private static readonly HashSet<string> ArrivingOverlays = [];

    public int OverlayCount => _sceneOverlays.Count;

    /// <summary>The name of the top overlay, if one is open.</summary>
    public string? LatestOverlay => _sceneOverlays is [.., { IsLoaded: true } top] ? top.Name : null;

    /// <summary>Forgets the overlays without unloading them.</summary>
    public void ClearOvelayScenes() => _sceneOverlays.Clear();

    public virtual SceneOperation? AddOverlayAsync(string sceneName, Action? onLoaded = null)
    {
        var stacked = _sceneOverlays.Find(overlay => overlay.Name == sceneName);
        if (stacked is { IsLoaded: true } || ArrivingOverlays.Contains(sceneName))
            return null;

        var load = Stage.LoadBeside(sceneName);
        ArrivingOverlays.Add(sceneName);
        load.Then(() =>
        {
            ArrivingOverlays.Remove(sceneName);
            Push(load.Scene);
        });

        // An overlay that a single load swept away is still on the stack, and so counts as open at once.
        if (stacked is null)
            return load.Then(onLoaded);
        onLoaded?.Invoke();
        return load;
    }

    public virtual SceneOperation? UnloadLastOverlay(Action? onStackEmpty = null) =>
        _sceneOverlays is [.., var top] ? Close(top, onStackEmpty) : null;

    /// <summary>Closes an overlay by name; or else unloads a scene of that name, and then runs the action in any case.</summary>
    public virtual SceneOperation? UnloadOverlay(string sceneName, Action? onStackEmpty = null)
    {
        if (_sceneOverlays.Find(overlay => overlay.IsLoaded && overlay.Name == sceneName) is { } stacked)
            return Close(stacked, onStackEmpty);
        return Stage.FindScene(sceneName) is { } loose ? Unload(loose)?.Then(onStackEmpty) : null;
    }

    private static void Push(Scene? overlay)
    {
        if (overlay is null)
            return;

        var formerPlace = _sceneOverlays.FindIndex(stacked => stacked.Name == overlay.Name);
        if (formerPlace >= 0)
            _sceneOverlays[formerPlace] = overlay;
        else
            _sceneOverlays.Add(overlay);
    }

    private static SceneOperation? Close(Scene overlay, Action? onStackEmpty) =>
        Unload(overlay)
            ?.Then(() =>
            {
                _sceneOverlays.Remove(overlay);
                if (_sceneOverlays.Count == 0)
                    onStackEmpty?.Invoke();
            });
}
