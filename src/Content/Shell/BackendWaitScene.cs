/*
 * Lays a dimmer, a sunburst, the crest and a please-wait heading on the transition layer; it has
 * no button or controller, so nothing built here ends the wait.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>Holds the player's presses back while a backend request runs.</summary>
public static class BackendWaitScene
{
    public static void Build(Scene scene) =>
        scene.Add(
            Ui.Canvas("BackendWaitCanvas", Layers.Transition)
                .With(
                    Ui.Dimmer(),
                    Ui.Sunburst(600, Palette.Amber),
                    Ui.Icon(Icons.Crest, 240),
                    Ui.Heading("general_PleaseWait").Sized(840, 96).At(Anchor.Centre, 0, -360)
                )
        );
}
