/*
 * Builds the end screen of an exhibition, the scene that MatchContent registers under
 * EndGameCanvasController.SceneName. Build lays out a window of results above a column of buttons,
 * both on one sheet, and hands the controller the coin label and the sheet's animator. The three
 * ways out share one path: Leave stores where to go, shuts off input and calls the controller's
 * OnClick, and the closing clip from Closing runs the stored way when it ends. DoubleCoins makes
 * the reward button along with its own controller.
 */
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The exhibition's end screen: coins, points and rank, and the ways on.</summary>
public static class ExhibitionPostMatch
{
    private const float CloseSeconds = 0.18f;
    /// <summary>
    /// The row of two smaller buttons adds up to the same width: each is 840 / 2 less one gap, and
    /// the space between them is two gaps.
    /// </summary>
    private const float WaysWidth = 840;

    public static void Build(Scene scene)
    {
        // With no MatchSummary on the stage the screen still builds, from a summary that holds its
        // default values.
        var summary = Stage.Find<MatchSummary>() ?? new();
        var sheet = Ui.Group("Sheet").With(new FadeGroup());
        // This label goes to the controller as txtScore, so what it writes there appears as coins.
        // The points are written once, from the summary, in Points.
        var coins = Ui.Number("Coins", size: 190).Tinted(Palette.Amber).Shadowed().Ref(out Label coinsLabel);

        // The closing clip captures this variable, not its present value, so it can be built now
        // and still run the way chosen later. It stays null until a way is pressed.
        Action? destination = null;
        var screen = new EndGameCanvasController
        {
            _rankRules = MatchRules.Ranks,
            txtScore = coinsLabel,
            anim = sheet.Add(new Animator(Closing(() => destination?.Invoke())) { UsesRealTime = true }),
        };

        var window = Ui.Panel("Window", 936, 744)
            .CentredAt(Anchor.Centre, 0, 252)
            .With(
                Ui.Banner(summary.Won ? "match_Won" : "match_Lost", 720).CentredAt(Anchor.Top),
                Prize(coins).At(Anchor.Top, 0, -108).With(new SoundOnShow(SoundIds.Coins)),
                Points(summary).At(Anchor.Bottom, 0, 192),
                RankBar.Build().Sized(840, 120).At(Anchor.Bottom, 0, 42)
            );
        // DoubleCoins must stay among the arguments here, since it assigns offer, which the With
        // below then attaches to this group.
        var ways = Ui.Group(
                "Ways",
                DoubleCoins(out var offer),
                Ui.MainButton(
                        EndGameCanvasController.ReplayButtonName,
                        "match_Again",
                        Leave(screen.PopOutToGameplay),
                        Icons.Replay
                    )
                    .Sized(WaysWidth, 168),
                Ui.Row(
                        "Others",
                        2 * Ui.Gap,
                        Ui.Button(
                                EndGameCanvasController.CloseButtonName,
                                "match_Menu",
                                Leave(screen.PopOutToMenu),
                                Icons.Home
                            )
                            .Sized(WaysWidth / 2 - Ui.Gap, Ui.ButtonHeight),
                        Ui.Button("TrainButton", "match_Train", Leave(screen.PopOutToTrain), Icons.Dumbbell)
                            .Sized(WaysWidth / 2 - Ui.Gap, Ui.ButtonHeight)
                    )
                    .Sized(WaysWidth, Ui.ButtonHeight)
            )
            .With(Layout.Column(2 * Ui.Gap, Anchor.Top), offer)
            .Fill(top: 1128);

        // The confetti goes on the canvas and not on the sheet, so the sheet's closing fade and
        // shrink leave it alone.
        var canvas = scene.Add(Ui.Canvas("PostMatch", Layers.Overlay).With(screen).With(Ui.Dimmer()));

        // It shoots up from behind the window, and leaves the figures readable.
        if (summary.Won || summary.RankedUp)
            canvas.Add(Ui.Confetti().At(Anchor.Centre, 0, 360));
        canvas.Add(sheet.With(window.PoppingIn(), ways.SlidingIn(0, -120)));

        Action Leave(Action way) =>
            () =>
            {
                // The way is stored before OnClick, so the clip's end finds it set. Input goes off
                // in between, so that a second press during the fade can't replace it.
                destination = way;
                sheet.Get<FadeGroup>().TakesInput = false;
                screen.OnClick();
            };
    }

    /// <summary>
    /// The sunburst is 520 across in a well 300 high, so Clip has to cut it at the edges.
    /// BumpOnChange sits on the coin node itself because it looks for a Label on its own node.
    /// </summary>
    private static Node Prize(Node coins) =>
        Ui.Well("Prize", 840, 300)
            .With(new Clip())
            .With(
                Ui.Sunburst(520, Palette.Amber.WithAlpha(0.5f)).CentredAt(Anchor.Left, 200),
                Ui.Icon(Icons.Coins, 230).CentredAt(Anchor.Left, 200),
                Ui.Heading("match_CoinsEarned", 48).Tinted(Palette.Mist).Fill(360, 24, 36, 216),
                coins.Fill(360, 72, 36, 12).With(new BumpOnChange())
            );

    private static Node Points(MatchSummary summary)
    {
        var row = Ui.Group(
                "Points",
                Ui.Icon(Icons.Points, 72).At(Anchor.Left),
                Ui.Heading("match_Points", 48).Tinted(Palette.Mist).Sized(150, 96).At(Anchor.Left, 90),
                Ui.Number("Value", $"{summary.Score}", 84).Aligned(Anchor.Left).Sized(190, 96).At(Anchor.Left, 258)
            )
            .Sized(816, 96);
        // The rank-up heading is 340 wide and centred 170 in from the right of an 816 row, so it
        // starts at 476, clear of the number that ends at 258 + 190 = 448.
        return summary.RankedUp
            ? row.With(
                Ui.Heading("match_RankUp")
                    .Tinted(Palette.Perfect)
                    .Sized(340, 96)
                    .CentredAt(Anchor.Right, -170)
                    .With(new Pulse())
            )
            : row;
    }

    private static Node DoubleCoins(out EndGameDoubleCoinsController offer)
    {
        var glint = Ui.Icon(Shapes.Sparkle, 84, Palette.AmberLight)
            .CentredAt(Anchor.TopRight, -18, -6)
            .With(new Pulse { Amount = 0.25f });
        var button = Ui.Button("DoubleCoinsButton", "match_Double", icon: Icons.Video, style: ButtonStyle.Reward)
            .Sized(WaysWidth, 144)
            .With(glint);
        // One full sine turn in 1.2 s: the scale is 1.015 at 0.3 s, 0.985 at 0.9 s and 1 again at
        // the end, so the loop has no jump. A new length must be changed in both places.
        var breathing = new AnimationClip("Breathing", 1.2f, () =>
            [Track.Scale("", time => new(1 + 0.015f * MathF.Sin(time / 1.2f * MathF.Tau)))]
        )
        {
            Loops = true,
        };
        var graph = new AnimatorGraph();
        graph.State(breathing.Name, breathing).AtSpeedOf(EndGameDoubleCoinsController.SpeedConst);

        offer = new()
        {
            _vfx = glint,
            _doubleCoinsButton = button.Get<Button>(),
            _doubleCoinsAnimator = button.Add(new Animator(graph)),
        };
        return button;
    }

    private static AnimatorGraph Closing(Action closed)
    {
        // Alpha falls evenly from 1 to 0, passing 0.5 at 0.09 s. It needs a FadeGroup on the
        // animator's node, which Build puts on the sheet.
        var fade = Track.Number(
            "",
            "Alpha",
            time => 1 - time / CloseSeconds,
            (node, alpha) => node.Get<FadeGroup>().Alpha = alpha
        );
        var shrink = Track.Scale("", time => new(1 - 0.12f * Ease.InBack(time / CloseSeconds)));
        // The event sits at the very end of the clip, so the way out is taken when the sheet has
        // faded, not at the press.
        var closing = new AnimationClip("Closing", CloseSeconds, () => [fade, shrink])
        {
            Events = [new(CloseSeconds, _ => closed())],
        };

        // Open is an empty clip of no length in which the sheet rests until PopOutTrigger moves it
        // on to the closing state.
        var graph = new AnimatorGraph();
        graph
            .State("Open", new("Open", 0))
            .To(graph.State(closing.Name, closing))
            .On(EndGameCanvasController.PopOutTrigger);
        return graph;
    }
}
