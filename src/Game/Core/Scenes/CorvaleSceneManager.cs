namespace Corvale.Game.Core;

/// <summary>The game's routes between its screens. This file loads and switches the stages.</summary>
public sealed partial class CorvaleSceneManager : BaseSceneManager
{
    public const string HeaderKey = "Header";
    public const string InstancesKey = "Instances";
    public const string MenuKey = "Menu";
    public const string GameplayKey = "Gameplay";
    private const string LoadingScreenKey = "LoadingScreen";

    public required EnvironmentMockLibrary environmentMockLibrary;

    /// <summary>The name of the header's scene.</summary>
    public required string header;
    public string camplexMenu = "";
    public string exhibitionMenu = "";
    public CorvaleAudioTypes sfxGroup = CorvaleAudioTypes.SFX;

    private StageEnvironment _dailyEnvironment = new();
    private Scene? _firstscene;

    public static CorvaleSceneManager Instance => (CorvaleSceneManager)instance;

    /// <summary>The environment set that was drawn at start-up.</summary>
    public StageEnvironment DailyEnvironment => _dailyEnvironment;
    public Scene ActiveScene => Stage.Active;
    public string CurrentOverlayName => Stage.Loaded[^1].Name;
    public string PreviousOverlayName => Stage.Loaded[Math.Max(0, Stage.Loaded.Count - 2)].Name;

    private TransitionController Fade => transitions[0];

    public void SetDailyEnvironment(StageEnvironment environment) => _dailyEnvironment = environment;

    public void SetFadeColor(Color color) => Fade.SetBackgroundColor(color);

    public void PlaySFX(string id) => GameAudio.Play(id, sfxGroup);

    /// <summary>
    /// The first half of a stage switch: covers the screen, loads the environment and unloads what was there.
    /// That may be the caller's own scene, so the second half runs on this manager.
    /// </summary>
    public IEnumerable<Wait> LoadSet1(CorvaleStages stage, CorvaleTransitions transition, bool firstLoad)
    {
        if (firstLoad)
            _firstscene = Stage.Active;
        if (transition != CorvaleTransitions.None)
            yield return Cover(transitions[(int)transition - 1]);

        var isStageLoaded = false;
        LoadStage(stage, () => isStageLoaded = true);
        yield return Wait.Until(() => isStageLoaded);

        Log.Info($"[{GetType().FullName}] Unloading instances and menu");
        if (firstLoad)
            Run(FirstSceneUnloads(_firstscene, SecondHalf));
        else
            UnloadMenuScene(() => UnloadInstanceScene(SecondHalf));

        void SecondHalf() => Run(LoadSet2(stage, firstLoad));
    }

    /// <summary>The second half of a stage switch: loads the header, instances and menu, and uncovers the screen.</summary>
    public IEnumerable<Wait> LoadSet2(CorvaleStages stage, bool firstLoad)
    {
        yield return Wait.For(TryLoadHeader());

        LogLoadingInstances();
        var instances = Run(LoadInstances(stage));
        var menu = Run(LoadMenu(stage));
        yield return instances;
        yield return menu;

        HideAnyTransition();
        EndLoading();
        if (firstLoad)
            Bus.Publish(new LoadingEvents.StartupLoadEndEvent());

        UnloadSceneAsync(StageKey(stage == CorvaleStages.Camplex ? CorvaleStages.Exhibition : CorvaleStages.Camplex));
        Clock.TimeScale = 1;
    }

    /// <summary>Loads a stage's environment, unless it is there, and makes it the active scene.</summary>
    public void LoadStage(CorvaleStages stage, Action? onLoaded)
    {
        var key = StageKey(stage);
        if (IsStaying(key))
        {
            onLoaded?.Invoke();
            return;
        }

        var sceneName = stage == CorvaleStages.Camplex ? _dailyEnvironment.camplex : _dailyEnvironment.stadium;
        AddSceneAsync(sceneName, key)
            .Then(() =>
            {
                if (!GetSceneByKey(key, out var environment))
                    return;
                Stage.Active = environment;
                onLoaded?.Invoke();
            });
    }

    public IEnumerable<Wait> FirstSceneUnloads(Scene? firstScene, Action? then)
    {
        Stage.Unload(firstScene);
        yield return Wait.While(() => GetSceneByKey(LoadingScreenKey, out _));
        then?.Invoke();
    }

    public void UnloadMenuScene(Action? then) => UnloadIfPresent(MenuKey, then);

    public void UnloadInstanceScene(Action? then) => UnloadIfPresent(InstancesKey, then);

    public void UnloadCamplexMenu(Action? then)
    {
        if (Stage.FindScene("CamplexMenu") is { } menu)
            Stage.Unload(menu).Then(then);
        else
            then?.Invoke();
    }

    public IEnumerable<Wait> TryLoadHeader()
    {
        if (GetSceneByKey(HeaderKey, out _))
            yield break;

        Log.Info($"[{GetType().FullName}] Loading header");
        yield return LoadLayer(header, HeaderKey);
    }

    public IEnumerable<Wait> LoadInstances(CorvaleStages stage) => LoadStageLayer(stage, InstancesKey);

    public IEnumerable<Wait> LoadMenu(CorvaleStages stage) => LoadStageLayer(stage, MenuKey);

    public void EndLoading() => Bus.Publish(new LoadingEvents.EndEvent());

    protected override void OnGameContentLoaded(LoadingEvents.GameContentLoadedEvent loaded)
    {
        // An overlay that opened just as the game started over went with the intro, and would stay on the stack for good.
        _sceneOverlays.RemoveAll(overlay => !overlay.IsLoaded);

        _dailyEnvironment = environmentMockLibrary.GetRandomEnvironment();
        var stage = PondrelUser.HaveData
            ? CorvaleStages.Exhibition
            : (CorvaleStages)CamplexSaveManager.StoredData.profile.startStage;
        Run(LoadSet1(stage, CorvaleTransitions.Animation, firstLoad: true));
        Log.Info($"[{GetType().FullName}] Start Menu Coroutine");
    }

    private static string StageKey(CorvaleStages stage) => $"{stage}-Stage";

    private static Wait Cover(TransitionController transition)
    {
        var isCovered = false;
        transition.Show(() => isCovered = true);
        return Wait.Until(() => isCovered);
    }

    private IEnumerable<Wait> LoadStageLayer(CorvaleStages stage, string key)
    {
        CamplexSaveManager.StoredData.profile.startStage = (int)stage;
        yield return LoadLayer($"{stage}{key}", key);
    }

    // Waits for the key, not the operation, which never completes if somebody else has asked for the layer first.
    private Wait LoadLayer(string sceneName, string key)
    {
        AddSceneAsync(sceneName, key);
        return Wait.While(() => IsArriving(key));
    }

    private void UnloadIfPresent(string key, Action? then)
    {
        var isPresent = IsStaying(key);
        UnloadSceneAsync(key).Then(then);
        if (!isPresent)
            then?.Invoke();
    }

    private void LogLoadingInstances() => Log.Info($"[{GetType().FullName}] Loading new instances and new menu");
}
