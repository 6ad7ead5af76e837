using Corvale.Content.Rules;
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>Starts the services that last for the whole run, and shows the start-up steps.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build(Scene scene)
    {
        AddServices(scene);
        scene.Add(
            View(out var status, out var progress)
                .With(new LoadingScreenUIController { _tmpStatus = status, _sliderProgress = progress })
        );
        scene.Add("Loader").With(new CorvaleInitialLoading());
    }

    /// <summary>Each service has a node of its own, because after a reload its second copy destroys that node.</summary>
    public static void AddServices(Scene scene)
    {
        // The bus comes before every listener.
        scene.Add("Events").With(new GameEventManager());
        scene.Add("Application").With(new AppEventsController());
        scene.Add(SceneFlow());

        scene.Add("Audio").With(SoundBank.Player());
        scene.Add("Music").With(SoundBank.HubMusic());
        var kept = scene.Add("Kept").With(new PersistentClearFlag(), new MultiFontLanguageBehaviour());
        kept.Add("Sounds").With(SoundBank.HubSounds());

        scene.Add(AlertWindow.Build());
        scene.Add("Localization").With(new LocalizationInitializer());

        // The timers must be read before the hub save, whose repair frees every star that has no timer.
        scene.Add("ServerClock").With(new GlobalTimer());
        scene.Add("TrainingTimers").With(new TasksController());
        scene.Add("TutorialStep").With(new TutorialLoadData());
        scene.Add("Prices").With(new CoinPriceDataInitializer { _coinPricesBalanceList = GameRules.Prices });

        // Analytics must hear a purchase before the hub does, which counts the new machine.
        scene.Add("Analytics").With(new CorvaleAnalyticsController { _analyticsInfo = GameRules.Glossaries });
        scene.Add("Singular").With(new SingularHost());

        // A launch link reloads the game at once, so it needs the scene flow and all who listen for it.
        scene.Add("Competition").With(new PondrelAPI());
        scene.Add("Links").With(new PondrelDeepLink());

        Store.StoreContent.AddServices(scene);
    }

    public static Node View(out Label status, out Slider progress) =>
        Ui.Canvas("LoadingCanvas", Layers.Menu)
            .With(
                TitleCard.Build(),
                Ui.Number("Status", size: 48).Ref(out status).Shadowed().Across(Anchor.Bottom, 72, 192, 96),
                Ui.Bar("Progress", Palette.Amber, out progress).Sized(780, 48).At(Anchor.Bottom, 0, 132)
            );

    private static Node SceneFlow()
    {
        TransitionController[] transitions = [Transitions.Fade(), Transitions.Wipe()];
        return new Node("SceneFlow")
            .With(
                new CorvaleSceneManager
                {
                    environmentMockLibrary = DataFile.Read<EnvironmentMockLibrary>("Environments.json"),
                    header = HeaderScene.Name,
                    transitions = transitions,
                }
            )
            .With([.. transitions.Select(transition => transition.Node)]);
    }
}
