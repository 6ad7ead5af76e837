/*
 * Builds the hub's bottom bar, whose tabs open the machine, training and star overlays or change
 * to the stadium. Three of the tabs carry a badge, each with a notification component that is
 * handed that badge.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The row of destinations under the hub.</summary>
public static class CamplexMenu
{
    public static void Build(Scene scene)
    {
        // Created before the tabs because their click handlers capture it; the same instance then
        // joins the canvas.
        var flow = new UIGameFlowActions();
        Node[] tabs =
        [
            Ui.Tab("BTN_Equipments", Icons.Machine, "hub_Machines", () => flow.ShowOverlay(ShopPage.Name))
                .Badged(badge => new NotificationEquipmentUI { _notification = badge }),
            Ui.Tab("BTN_Train", Icons.Dumbbell, "hub_Train", () => flow.ShowOverlay(TrainingPage.Name)),
            Ui.Tab("BTN_Stars", Icons.Team, "hub_Stars", () => flow.ShowOverlay(TeamPage.Name))
                .Badged(badge => new NotificationStarTeamUI { _notification = badge }),
            Ui.Tab(
                    "BTN_Menu Exhibition",
                    Icons.Pitch,
                    "hub_Stadium",
                    () => flow.ChangeMenu((int)CorvaleStages.Exhibition),
                    ButtonStyle.Main
                )
                .With(new PlainDuringStory())
                .Badged(badge => new NotificationExhibitionUI { _notification = badge }),
        ];

        // The tabs array serves twice, as the children of the row and as the showcase's elements,
        // so a tab added to it reaches both.
        scene
            .Add(Ui.Canvas("CamplexMenu", Layers.Menu))
            .With(flow, new ShowcaseControllerUI { _elements = tabs })
            .With(
                Ui.Picture("Shade", Plates.FadeUp, Palette.Ink.WithAlpha(0.75f)).Across(Anchor.Bottom, 380),
                Ui.Row("Tabs", 2 * Ui.Gap, tabs).Across(Anchor.Bottom, 192, 48)
            );
    }
}
