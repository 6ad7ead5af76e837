/*
 * Builds the arcade's end screen around one EndGameArcadeCanvasController. The window and its
 * figures are made first and store their labels straight in the controller's fields, then the two
 * buttons are tied to its ways out. Everything is put on one overlay canvas at the end, with the
 * controller on the canvas itself.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The arcade's end screen: the score, the specials and the best so far.</summary>
public static class ArcadePostMatch
{
    public static void Build(Scene scene)
    {
        var screen = new EndGameArcadeCanvasController();
        // The well below starts 108 under the window's top and is 360 high, so the ribbon, centred
        // at 468, straddles its lower edge.
        var newBest = Ui.Group(
            "NewBest",
            Ui.Picture("Ribbon", ButtonStyle.Reward.Face)
                .Sized(460, 84)
                .CentredAt(Anchor.Top, 0, -468)
                .With(Ui.Heading("arcade_NewBest", 54).Inset(6))
                .With(new Pulse()),
            Ui.Confetti().At(Anchor.Top, 0, 60)
        );
        // The two figures, 408 wide and 216 to either side, leave 24 between them and span 840
        // together, the width of the well above. The assignment in the last argument both stores
        // newBest in the controller and makes it a child of the window.
        var window = Ui.Panel("Window", 936, 840)
            .CentredAt(Anchor.Centre, 0, 200)
            .With(
                Ui.Banner("arcade_TimeUp", 720).CentredAt(Anchor.Top),
                Ui.Well("Result", 840, 360)
                    .At(Anchor.Top, 0, -108)
                    .With(new Clip())
                    .With(
                        Ui.Sunburst(620, Palette.Amber.WithAlpha(0.3f)).CentredAt(Anchor.Centre),
                        Ui.Heading("arcade_Score", 48).Tinted(Palette.Mist).Across(Anchor.Top, 72, -24),
                        Ui.Number("FinalScore", size: 220)
                            .Tinted(Palette.Amber)
                            .Shadowed()
                            .Fill(24, 78, 24, 42)
                            .Ref(out Label score)
                    ),
                Figure("Specials", Icons.Star, "arcade_Specials", out screen._currentSpecial)
                    .At(Anchor.Bottom, -216, 48),
                Figure("BestScore", Icons.Trophy, "arcade_Best", out screen._highScore).At(Anchor.Bottom, 216, 48),
                screen._highScoreWarning = newBest
            );
        screen._currentScore = score;

        // Made before its buttons are added, because Once captures the group and its handlers look
        // up the FadeGroup on it.
        var ways = Ui.Group("Ways").With(new FadeGroup());
        ways.With(
            Ui.MainButton("BTN_Replay", "match_Again", Once(screen.ReturnToGameplay), Icons.Replay)
                .Sized(840, 168)
                .At(Anchor.Centre, 0, -370)
                .Ref(out screen._replayButton),
            Ui.Button("BTN_Menu", "match_Menu", Once(screen.ReturnToMenu), Icons.Home)
                .Sized(840, Ui.ButtonHeight)
                .At(Anchor.Centre, 0, -556)
        );

        scene.Add(
            Ui.Canvas("ArcadePostMatch", Layers.Overlay)
                .With(screen)
                .With(Ui.Dimmer(), window.PoppingIn(), ways.SlidingIn(0, -120))
        );

        // Input is shut off for the whole group before the way is taken, so a second tap, on
        // either button, cannot start another scene change.
        Action Once(Action way) =>
            () =>
            {
                ways.Get<FadeGroup>().TakesInput = false;
                way();
            };
    }

    /// <summary>
    /// The value label goes back through the out parameter, which lets the caller fill a controller
    /// field directly.
    /// </summary>
    private static Node Figure(string name, Sprite icon, string captionKey, out Label value) =>
        Ui.Well(name, 408, 228)
            .With(
                Ui.Heading(captionKey, 44).Tinted(Palette.Mist).Across(Anchor.Top, 66, -18, 12),
                Ui.Icon(icon, 108).At(Anchor.BottomLeft, 36, 24),
                Ui.Number("Value", size: 96).Fill(150, 84, 24, 18).Ref(out value)
            );
}
