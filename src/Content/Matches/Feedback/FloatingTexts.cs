/*
 * Makes the templates for the texts that answer a result and hands them to two feedback
 * components, Words for verdicts and Numbers for earnings. Both take the canvas node on which
 * MatchSet wants the texts. The nodes are built by the templates' functions, and a Floater on each
 * one moves it, fades it and destroys it at the end, so nothing here has to clean up.
 */
using Corvale.Content.Rules;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The words and numbers that pop up at a result: the verdict left of the ball's path, the earnings right of it.</summary>
public static class FloatingTexts
{
    private static readonly Vector2 VerdictSpot = new(0.26f, 0.64f);
    /// <summary>
    /// Points and prizes have separate heights so that both can show for one hit. Normal and
    /// special points share a spot, as do coins and seconds, and would overlap if shown together.
    /// </summary>
    private static readonly Vector2 PointsSpot = new(0.82f, 0.5f);
    private static readonly Vector2 PrizeSpot = new(0.82f, 0.44f);

    public static TextFeedbackUI Words(Node canvas) =>
        new()
        {
            _canvas = canvas,
            _perfectText = Word("match_Perfect", Palette.Perfect),
            _greatText = Word("match_Great", Palette.AmberLight),
            _goodText = Word("match_Good", Palette.Chalk),
            _hypeText = Word("match_Hype", Palette.Resistance),
            _bonusText = Word("match_Special", Palette.Special),
            _failText = new("Miss", Miss),
        };

    public static CorvaleTextFeedbackUI Numbers(Node canvas) =>
        new()
        {
            _canvas = canvas,
            _rules = GameRules.Attributes,
            _normal = Number("Points", Icons.Points, Palette.Chalk, 84, PointsSpot),
            _special = Number("SpecialPoints", Icons.Points, Palette.Special, 112, PointsSpot),
            _coins = Number("Coins", Icons.Coin, Palette.Amber, 84, PrizeSpot),
            _timer = Number("Seconds", Icons.Stopwatch, Palette.Control, 84, PrizeSpot),
        };

    /// <summary>
    /// The key serves both as the template's name and as the heading's text key. With 0.8 s to
    /// live, the word starts to fade at 0.65 of that, 0.52 s.
    /// </summary>
    private static Template Word(string key, Color color) =>
        new(key, () =>
            Ui.Heading(key, 112)
                .Tinted(color)
                .Outlined()
                .Sized(460, 140)
                .CentredAt(VerdictSpot)
                .Turned(8)
                .With(new Floater { Seconds = 0.8f, Rise = 90 })
        );

    /// <summary>
    /// Three Floaters run here. The flash fades from about 0.23 s and removes itself at 0.35 s,
    /// while the heading shrinks from double size and sinks by 50. The outer one neither moves nor
    /// scales; it is there to remove the whole group after 1.1 s, which would otherwise stay behind
    /// empty. Keep it at least as long as the heading's.
    /// </summary>
    private static Node Miss() =>
        Ui.Group(
                "Miss",
                Ui.Group(
                        "Flash",
                        Ui.Picture("Top", Plates.FadeDown, Palette.Miss).Across(Anchor.Top, 480),
                        Ui.Picture("Bottom", Plates.FadeUp, Palette.Miss).Across(Anchor.Bottom, 480)
                    )
                    .With(
                        new Floater
                        {
                            Seconds = 0.35f,
                            Rise = 0,
                            FromScale = 1,
                        }
                    ),
                Ui.Heading("match_Miss", 220)
                    .Tinted(Palette.Miss)
                    .Outlined()
                    .Sized(900, 260)
                    .CentredAt(Anchor.Centre, 0, 560)
                    .Turned(-6)
                    .With(
                        new Floater
                        {
                            Seconds = 1.1f,
                            Rise = -50,
                            FromScale = 2,
                        }
                    )
            )
            .With(
                new Floater
                {
                    Seconds = 1.1f,
                    Rise = 0,
                    FromScale = 1,
                }
            );

    /// <summary>
    /// The number starts without a value, and TextHolder carries its label for whoever fills it in.
    /// The default Floater applies: 0.9 s, a rise of 170 and a start at 0.3 of full size.
    /// </summary>
    private static Template Number(string name, Sprite icon, Color color, float size, Vector2 spot) =>
        new(name, () =>
            Ui.Group(
                    name,
                    Ui.Icon(Shapes.Disc, 88, Palette.Ink)
                        .At(Anchor.Left)
                        .With(Ui.Icon(icon, icon == Icons.Coin ? 84 : 60)),
                    Ui.Number("Value", size: size)
                        .Tinted(color)
                        .Outlined()
                        .Aligned(Anchor.Left)
                        .Fill(left: 100)
                        .Ref(out Label value)
                )
                .Sized(300, 130)
                .CentredAt(spot)
                .With(new TextHolder { Label = value }, new Floater())
        );
}
