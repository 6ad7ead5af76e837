/*
 * Builds the header once and lets an animator move it between four forms, instead of building a
 * header for each screen. HeaderUIController gets the labels, the gauge and the rank rules to fill
 * in, and its flag names drive the animator. In the menu form all is in view; an overlay lifts
 * only the buttons, and a match or the arcade lifts the whole bar.
 */
using Corvale.Content.Matches;
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The bar over the menus: the club's rank, the wallet, and the way to the options.</summary>
public static class HeaderScene
{
    public const string Name = "Header";

    /// <summary>
    /// Offsets count upwards, and the shade is 220 high, so 240 takes the bar clear of the top
    /// edge.
    /// </summary>
    private const float Away = 240;
    private const float SlideSeconds = 0.2f;

    public static void Build(Scene scene)
    {
        var flow = new UIGameFlowActions();
        var bar = Ui.Group(
            "Bar",
            Ui.Picture("Shade", Plates.FadeDown, Palette.Ink.WithAlpha(0.55f)).Across(Anchor.Top, 220),
            Rank(out var level, out var experience, out var gauge).At(Anchor.TopLeft, 60, -54),
            Ui.Counter("Wallet", Icons.Coin, out var coins).Sized(282, 84).At(Anchor.TopLeft, 486, -54),
            Ui.Group(
                "Buttons",
                Ui.IconButton("BTN_AddCoins", Icons.Plus, () => flow.ShowOverlay("Store"))
                    .At(Anchor.TopRight, -168, -30),
                Ui.IconButton("BTN_Options", Icons.Gear, () => flow.ShowOverlay(OptionsScene.Name), ButtonStyle.Quiet)
                    .At(Anchor.TopRight, -24, -30)
            )
        );
        // The label component goes on the counter's own node, beside the text that the counter
        // returned.
        coins.Node.Add(new WalletLabel());

        // It shows no badge here, but without it a player who starts in the hub would find the store never refilled.
        bar.Add(new NotificationStoreUI());

        // The animator must sit on this node, because the tracks name their targets by paths from
        // it: "Bar" and "Bar/Buttons". Renaming or moving either group breaks those paths.
        var safeArea = Ui.Group("SafeArea", bar).With(new SafeArea());
        var header = new HeaderUIController
        {
            headerAnimator = safeArea.Add(new Animator(Forms()) { UsesRealTime = true }),
            tmp_level = level,
            tmp_currentXP = experience,
            image_currentXPBar = gauge,
            rankRules = MatchRules.Ranks,
        };
        scene.Add(Ui.Canvas("HeaderCanvas", Layers.Header).With(flow, header).With(safeArea));

        // Trainings are started and claimed on both stages, and the header is on both.
        scene.Add("TrainManager").With(new TrainManager());
    }

    private static Node Rank(out Label level, out Label experience, out Image gauge)
    {
        // The badge is 132 wide and starts 36 left of the frame, so it ends at 96. The fill starts
        // at 72, tucked 24 under it, while the heading at 102 and the points at 108 stay clear.
        var fill = Ui.Picture("Experience", Plates.BarFill, Palette.Experience).Fill(72, 8, 8, 8).Ref(out gauge);
        gauge.FillMode = FillMode.Horizontal;

        var badge = Ui.Icon(Shapes.Disc, 132, Palette.Amber)
            .At(Anchor.Left, -36, 6)
            .With(
                Ui.Icon(Shapes.Disc, 112, Palette.Teal),
                Ui.Number("Level", size: 72).Ref(out level).Inset(18).Shadowed()
            );
        // The badge is added last so that it lies over the start of the fill.
        return Ui.Glass("Rank", 396, 84)
            .With(
                fill,
                Ui.Heading("header_Rank", 40)
                    .Outlined()
                    .Aligned(Anchor.Left)
                    .Sized(240, 44)
                    .At(Anchor.TopLeft, 102, 44),
                Ui.Number("Points", size: 52).Outlined().Ref(out experience).Fill(108, 4, 24, 4),
                badge
            );
    }

    // An overlay brings its own buttons, and a match its whole display.
    private static AnimatorGraph Forms()
    {
        var graph = new AnimatorGraph();
        // The other forms link only to this one, so going from an overlay to a match passes
        // through the menu form, at 0.2 seconds for each slide.
        var menu = graph.State("Menu", Form(barLift: 0, buttonLift: 0));
        AddForm("Overlay", HeaderUIController.IsOverlay, Form(barLift: 0, buttonLift: Away));
        AddForm("Gameplay", HeaderUIController.IsGameplay, Form(barLift: Away, buttonLift: Away));
        AddForm("Arcade", HeaderUIController.IsArcade, Form(barLift: Away, buttonLift: Away));
        return graph;

        // Adds a pair of transitions: the form is entered while its flag is set and left for the
        // menu once it is not.
        void AddForm(string name, string flag, AnimationClip clip)
        {
            var form = graph.State(name, clip);
            menu.To(form, SlideSeconds).When(flag);
            form.To(menu, SlideSeconds).Unless(flag);
        }
    }

    /// <summary>
    /// The tracks hold still for the clip's whole length, so all movement comes from the blend
    /// between two states. The buttons are inside the bar and the lifts add up: in a match they
    /// rise 480.
    /// </summary>
    private static AnimationClip Form(float barLift, float buttonLift) =>
        new("Form", 1, () => [Lift("Bar", barLift), Lift("Bar/Buttons", buttonLift)]);

    private static Track Lift(string path, float height) =>
        Track.Number(path, "lift", _ => height, (node, y) => node.Get<Box>().Offset = new(0, y));
}
