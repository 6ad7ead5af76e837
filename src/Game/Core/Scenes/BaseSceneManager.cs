using System.Diagnostics.CodeAnalysis;

namespace Corvale.Game.Core;

/// <summary>Composes the screen from scenes: layers under keys, and overlays on a stack.</summary>
public abstract partial class BaseSceneManager : SingletonEventListener<BaseSceneManager>
{
    private static readonly Dictionary<string, Scene> _sceneLayers = [];

    // Loads and unloads complete on a later frame. What is on its way is noted, so that a repeat can be refused.
    private static readonly HashSet<string> ArrivingKeys = [];
    private static readonly HashSet<Scene> Leaving = [];

    public string _restartScene = "";

    /// <summary>Element 0 is the fade.</summary>
    public TransitionController[] transitions = [];

    /// <summary>Forgets the layers without unloading them.</summary>
    public static void ClearSceneLayers() => _sceneLayers.Clear();

    public bool SceneIsLoaded(string sceneName) => Stage.FindScene(sceneName) is not null;

    public bool GetSceneByKey(string key, [NotNullWhen(true)] out Scene? scene)
    {
        scene = _sceneLayers.GetValueOrDefault(key) is { IsLoaded: true } loaded ? loaded : null;
        return scene is not null;
    }

    /// <summary>Loads a scene in place of every layer. The overlay stack is left as it is.</summary>
    public virtual SceneOperation LoadSceneAsync(string sceneName, string? key = null)
    {
        var load = Stage.LoadAlone(sceneName);
        return load.Then(() =>
        {
            ClearSceneLayers();
            AddLayer(key ?? sceneName, load.Scene);
        });
    }

    /// <summary>Loads a layer. A key that is taken is refused, with an operation that never completes.</summary>
    public virtual SceneOperation AddSceneAsync(string sceneName, string? key = null, bool activate = true)
    {
        Bus.Publish(new SceneEvents.AdditiveSceneLoadStartEvent(sceneName, key));
        key ??= sceneName;
        if (IsArriving(key) || IsStaying(key))
        {
            Log.Warning("Trying to load scene with same Key: " + key);
            return SceneOperation.Refused();
        }

        var load = Stage.LoadBeside(sceneName);
        load.IsHeld = !activate;
        ArrivingKeys.Add(key);
        return load.Then(() =>
        {
            ArrivingKeys.Remove(key);
            AddLayer(key, load.Scene);
        });
    }

    /// <summary>Unloads a layer. An absent key is refused, with an operation that never completes.</summary>
    public virtual SceneOperation UnloadSceneAsync(string key)
    {
        if (GetSceneByKey(key, out var scene) && Unload(scene) is { } unload)
            return unload.Then(() => _sceneLayers.Remove(key));

        Log.Warning("Couldn't find key: " + key);
        return SceneOperation.Refused();
    }

    public void HideAnyTransition()
    {
        foreach (var transition in transitions)
            if (transition.IsVisible)
                transition.Hide();
    }

    public IEnumerable<Wait> DelayedHide(int transitionIndex, Action? onHidden)
    {
        yield return Wait.FrameEnd;
        transitions.ElementAtOrDefault(transitionIndex)?.Hide(onHidden);
    }

    /// <summary>Starts over from the intro. Every kept service lives on.</summary>
    public void ReloadApplication()
    {
        // A route that is cut short must not go on loading, nor leave the screen covered or the clock stopped.
        StopRoutines();
        HideAnyTransition();
        Clock.TimeScale = 1;

        ClearOvelayScenes();
        ClearSceneLayers();
        Stage.LoadAlone(Stage.FirstScene).Then(ClearOvelayScenes).Then(TutorialController.StartStepOver);
    }

    /// <summary>For wiring to the end of a transition's show: leaves for a scene, and stops listening.</summary>
    public virtual void OnTransitionShowEnded(string sceneName)
    {
        RemoveListeners();
        LoadSceneAsync(sceneName);
    }

    protected static bool IsArriving(string key) => ArrivingKeys.Contains(key);

    protected override void AddListeners()
    {
        Log.Info("[LoadingManager] Add Listeners");
        Hear<LoadingEvents.GameContentLoadedEvent>(OnGameContentLoaded);
    }

    protected override void RemoveListeners() => StopHearing();

    protected abstract void OnGameContentLoaded(LoadingEvents.GameContentLoadedEvent loaded);

    /// <summary>Whether a layer is loaded and nobody has asked for it to go.</summary>
    protected bool IsStaying(string key) => GetSceneByKey(key, out var scene) && !Leaving.Contains(scene);

    private static void AddLayer(string key, Scene? scene)
    {
        if (scene is not null)
            _sceneLayers[key] = scene;
    }

    /// <summary>None if the scene is on its way out already.</summary>
    private static SceneOperation? Unload(Scene scene) =>
        Leaving.Add(scene) ? Stage.Unload(scene).Then(() => Leaving.Remove(scene)) : null;
}
