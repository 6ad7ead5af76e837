/*
 * Builds the stadium menu as a star selector across the top and a group of actions at the bottom,
 * both in one safe area. A single UIGameFlowActions carries out the clicks and is itself added to
 * the canvas. Two further nodes stand outside the canvas: one switches between the open and the
 * locked Camplex tab, the other starts the arcade for a competition.
 */
using Corvale.Content.Sound;
using Corvale.Content.Stars;
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The stadium's menu. It keeps to the top and the bottom: the star stands in the middle.</summary>
public static class ExhibitionMenuScene
{
    public const string Name = "ExhibitionMenu";

    public static void Build(Scene scene)
    {
        var flow = new UIGameFlowActions();
        // The row of tabs below reaches from 36 to 228 above the bottom, so 264 leaves 36 between
        // it and this button.
        var play = PlayButton(flow.StartGameplay).At(Anchor.Bottom, 0, 264);
        var camplex = Ui.Tab("BTN_Menu Camplex", Icons.Camplex, "menu_Camplex", () =>
            flow.ChangeMenu((int)CorvaleStages.Camplex)
        );
        var lockedCamplex = Ui.Tab("BTN_LockedCamplex", Icons.Padlock, "menu_Camplex").Sized(320, 192);
        lockedCamplex.Get<Button>().Interactable = false;
        var arcade = Ui.Tab("BTN_Arcade", Icons.Stopwatch, "menu_Arcade", flow.StartArcade);
        var store = Ui.Tab("BTN_Store", Icons.Store, "menu_Store", () => flow.ShowOverlay("Store"));
        // Badged makes the badge node and passes it to the callback, whose component then decides
        // when the badge shows.
        camplex.Badged(badge => new NotificationCamplexUI { _notification = badge });
        store.Badged(badge => new NotificationStoreUI { _notification = badge });

        var actions = Ui.Group(
            "Actions",
            Ui.Picture("Shade", Plates.FadeUp, Palette.Ink.WithAlpha(0.7f)).Across(Anchor.Bottom, 480),
            play,
            Ui.Row(
                    "Destinations",
                    2 * Ui.Gap,
                    lockedCamplex,
                    camplex.Sized(320, 192),
                    arcade.Sized(320, 192),
                    store.Sized(320, 192)
                )
                .Across(Anchor.Bottom, 192, 36)
        );

        // The same nodes that were laid out above are used here for the reports and the play
        // component, so they must be built first. Only the actions group slides in, from 240 below
        // its place; the star selector has its own fade.
        scene.Add(
            Ui.Canvas("MenuCanvas", Layers.Menu)
                .With(flow, new PlayExhibitionButtonUI { _button = play.Get<Button>() })
                .With(ClickReports.Of("Exhibition", (play, "Play"), (camplex, "Camplex"), (store, "Store")))
                .With(Ui.Group("SafeArea", StarSelector(flow), actions.SlidingIn(0, -240)).With(new SafeArea()))
        );

        // The Camplex has nothing for a player who has yet to finish the tutorial's matches.
        scene
            .Add("CamplexLock")
            .With(
                new TutorialCamplexButton { _button = camplex },
                new TutorialCamplexButton { _button = lockedCamplex, _inverse = true }
            );

        // The callbacks are set in a second step because one of them is the component's own
        // PlaySFX, which cannot be named inside its initializer. The whistle comes before the
        // arcade is loaded.
        var competition = new PondrelInitializerUI { _whistleID = SoundIds.Whistle };
        competition._onPondrelInitialize = [competition.PlaySFX, flow.LoadArcade];
        scene.Add("Competition").With(competition);
    }

    /// <summary>
    /// Uses a blank button because its content is a heading and an icon sized for it. It is
    /// returned without a position, which Build gives it.
    /// </summary>
    private static Node PlayButton(Action onClick) =>
        Ui.BlankButton(
                "BTN_Text Match",
                ButtonStyle.Main,
                onClick,
                Ui.WithIcon(Ui.Heading("menu_Play", 128).Tinted(Palette.Ink), Ui.Icon(Icons.Ball, 124)).Inset(Ui.Gap)
            )
            .Sized(664, 204);

    // The tutorial fades this group out until the first star has arrived.
    private static Node StarSelector(UIGameFlowActions flow) =>
        Ui.Group(
                "InnerCanvas_StarSelector",
                StarPanel.Build().At(Anchor.Left),
                Ui.IconButton("BTN_ChangeStar", Icons.Team, () => flow.ShowOverlay("StarTeam"))
                    .At(Anchor.Right)
                    .Badged(badge => new NotificationStarTeamUI { _notification = badge })
            )
            .With(new FadeGroup())
            .Across(Anchor.Top, 180, -Ui.HeaderHeight - Ui.Gap, 24);
}
