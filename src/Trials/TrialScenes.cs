namespace Corvale.Trials;

/// <summary>What a trial scene is shown over.</summary>
public enum TrialSetting
{
    /// <summary>Nothing: only the game's services are there.</summary>
    Alone,

    /// <summary>The stadium with its camera and the star, less the header and the menu.</summary>
    Stadium,
}

/// <summary>
/// The scenes that no route of the game leads to. The command line opens one on a throw-away save: the game starts
/// as usual, so that every service is up, and the trial then takes the menu's place.
/// </summary>
public static class TrialScenes
{
    private static readonly SortedDictionary<string, TrialSetting> Settings = new(StringComparer.Ordinal);

    public static IEnumerable<string> Names => Settings.Keys;

    public static void Register(string name, Action<Scene> build, TrialSetting setting = TrialSetting.Alone)
    {
        Stage.Register(name, build);
        Settings.Add(name, setting);
    }

    /// <summary>Call before the first frame.</summary>
    public static void OpenAfterStart(string name)
    {
        SkipIntroductions();
        Stage.Kept.Add("Trial").Add(new Usher(name, Settings[name]));
    }

    /// <summary>Records the consent questions as answered and the tutorial as finished.</summary>
    public static void SkipIntroductions()
    {
        PolicySave.ComplyToGDPR();
        PolicySave.AnswerIDFA(accept: false);
        TutorialController.SaveFirstGameplay();
        TutorialController.CurrentID = TutorialController.Finished;
    }

    private sealed class Usher(string scene, TrialSetting setting) : Component
    {
        private bool _menuIsUp;

        protected override void OnFirstFrame() => Run(ShowIn());

        private IEnumerable<Wait> ShowIn()
        {
            yield return Wait.Until(() => GameEventManager.Instance.Exists());
            GameEventManager.Bus.Subscribe<LoadingEvents.StartupLoadEndEvent>(_ => _menuIsUp = true);
            yield return Wait.Until(() => _menuIsUp);

            if (setting == TrialSetting.Alone)
            {
                CorvaleSceneManager.Instance.LoadSceneAsync(scene, null);
                yield break;
            }
            CorvaleSceneManager.Instance.UnloadSceneAsync("Menu");
            CorvaleSceneManager.Instance.UnloadSceneAsync("Header");
            Stage.LoadBeside(scene);
        }
    }
}
