/*
 * Lays out a dialog with a lead, three points and one button, on a canvas of the overlay layer.
 * The button has no click action here: it is handed to ArcadeWarningUI, which sits on the canvas.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>Explains the arcade, once, before the first run.</summary>
public static class ArcadePopupScene
{
    public static void Build(Scene scene)
    {
        // The points start 108 down, which leaves 12 under the 96 of the lead, and stop 180 above
        // the bottom to leave room for the button.
        var dialog = Ui.Dialog("ArcadeWindow", "menu_Arcade", 1044, out var body);
        body.With(
            Ui.Heading("arcadeIntro_Lead").Across(Anchor.Top, 96),
            Ui.Column(
                    "Points",
                    2 * Ui.Gap,
                    Ui.Point(Icons.Stopwatch, "arcadeIntro_Goal", 180),
                    Ui.Point(Icons.Star, "arcadeIntro_Time", 180),
                    Ui.Point(Icons.Trophy, "arcadeIntro_Prize", 180)
                )
                .Fill(0, 108, 0, 180),
            Ui.MainButton("btn_arcadeOk", "arcadeIntro_Go").Ref(out Button ok).At(Anchor.Bottom)
        );
        scene.Add(
            Ui.Canvas("ArcadePopupCanvas", Layers.Overlay).With(new ArcadeWarningUI { _okButton = ok }).With(dialog)
        );
    }
}
