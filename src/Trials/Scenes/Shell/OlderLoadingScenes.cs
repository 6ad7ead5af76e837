using Corvale.Content.Shell;
using Corvale.Content.Widgets;
using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The two loading screens that came before the game's own.</summary>
public static class OlderLoadingScenes
{
    public const string SettingsName = "LoadingSettings";

    /// <summary>Logs in, loads the saga save and goes on to the menu.</summary>
    public static void BuildInitial(Scene scene) =>
        scene.Add(
            LoadingScene
                .View(out var status, out var progress)
                .With(new InitialLoading { statusText = status, loadingSlider = progress })
        );

    /// <summary>Takes no step by itself, so buttons call them.</summary>
    public static void BuildSettings(Scene scene)
    {
        var view = LoadingScene.View(out var status, out var progress);
        var loader = new LoadingSettingsController { statusText = status, loadingSlider = progress };
        var steps = Ui.Row(
            "Steps",
            2 * Ui.Gap,
            Ui.Button("btn_step", "older_Step", loader.LoadUserProfile, Icons.Next),
            Ui.Button("btn_start", "menu_Play", loader.StartMenuGame, Icons.Play)
        );
        scene.Add(view.With(loader, new LoadingController()).With(steps.Across(Anchor.Bottom, Ui.ButtonHeight, 324)));
    }
}
