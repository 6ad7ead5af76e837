/*
 * Assembles the node tree for the stall command and wires up the components that run it. Build
 * nests the bar and the joystick in an inner group, and their builders hand back through out
 * parameters the parts that the controllers need. The marker, the perfect band and the joystick
 * also go to FirstStallLook, so the demonstration moves the real widgets.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The balance bar over the star's head, the joystick under the feet, and their judge.</summary>
public static class StallBar
{
    /// <summary>
    /// Half of this, 500, is the scale for the marker in both EdgeWarning and FirstStallLook. With
    /// the perfect band scaled to 0.4, the demonstration drifts the marker 0.55 * 0.4 * 500 = 110
    /// units out, just over half way to the band's edge at 200.
    /// </summary>
    private const float BarWidth = 1000;

    /// <summary>The knob follows the finger exactly, and is at full deflection this far from the centre.</summary>
    /// <remarks>A short throw, so that a small move of the mouse is felt at once.</remarks>
    private const float KnobTravel = 240;

    // The bar leans only a little with the push, so that the marker stays easy to read.
    private const float LeanPerFrame = 0.25f;
    private const float MostLean = 5;

    /// <summary>
    /// Both the clip's length and the period of the arrows' sine, so the loop closes without a
    /// jump.
    /// </summary>
    private const float NudgeSeconds = 0.8f;

    public static Node Build()
    {
        var stall = Ui.Group(
            "Stall",
            CommandPrompt.Build(Icons.Stall, "match_Stall", "match_StallHow").CentredAt(Anchor.Bottom, 0, 1520),
            Bar(out var bar).CentredAt(Anchor.Bottom, 0, 1270),
            Ui.Counter("TimeLeft", Icons.Stopwatch, out var timer).Sized(230, 84).CentredAt(Anchor.Bottom, 350, 440),
            Ui.Number("Countdown", size: 220)
                .Tinted(Palette.AmberLight)
                .Outlined()
                .Sized(300)
                .CentredAt(Anchor.Bottom, -372, 1050)
                .Ref(out Label countdown)
                .With(new BumpOnChange()),
            Joystick(out var joystick, out var arrows, out var hand).CentredAt(Anchor.Bottom, 0, 270)
        );
        // Comes after the group is made, because the out variables are filled while its children
        // are built.
        stall.With(
            new Entrance(),
            new BalanceBarController
            {
                _balanceBar = bar,
                _virtualJoystickInput = joystick,
                _joystickAnimator = arrows,
            }
        );
        return Ui.Group("StallBar", stall)
            .With(
                new BalanceCommandController
                {
                    _balanceBarGroup = stall,
                    _timer = timer,
                    _countdownToStart = countdown,
                },
                new FirstStallLook
                {
                    Marker = bar._ballMarkerTransform,
                    Band = bar._perfectRangeTransform,
                    HalfWidth = BarWidth / 2,
                    Joystick = joystick,
                    Hand = hand,
                }
            );
    }

    private static Node Bar(out BalanceBarUI bar)
    {
        var rail = Palette.Ink.WithAlpha(0.3f);
        // The frame is 20 larger than the fail and perfect bands both ways, which leaves a rim of
        // 10 all round. The marker's dark disc is 120 behind a ball of 112, so 4 of it show as the
        // rim that EdgeWarning is given.
        var node = Ui.Group(
                "Bar",
                Band("Good", 12, rail, out var good),
                Band("Great", 24, rail, out var great),
                Band("Frame", 84, Palette.Ink, out var frame).Sized(BarWidth + 20, 84),
                Band("Fail", 64, Palette.Miss, out var fail),
                Band("Perfect", 64, Palette.Perfect, out var perfect),
                Ui.Picture("Middle", Plates.Pill, Palette.Ink.WithAlpha(0.6f)).Sized(10, 64).At(Anchor.Centre),
                Ui.Icon(Shapes.Disc, 120, Palette.Ink)
                    .Named("Marker")
                    .With(Ui.Icon(Icons.Ball, 112))
                    .Ref(out Box marker)
                    .Ref(out Image rim)
            )
            .Sized(BarWidth, 120);

        return node.With(
            new EdgeWarning
            {
                Marker = marker,
                Rim = rim,
                Band = perfect,
                HalfWidth = BarWidth / 2,
            },
            bar = new BalanceBarUI
            {
                _rotationIntensity = LeanPerFrame,
                _maxRotation = MostLean,
                _ballMarkerTransform = marker,
                _perfectRangeTransform = perfect,
                _greatRangeTransform = great,
                _goodRangeTransform = good,
                _failRangeTransform = fail,
                _barRangeTransform = frame,
            }
        );
    }

    private static Node Band(string name, float height, Color color, out Node band) =>
        band = Ui.Picture(name, Plates.BarFill, color).Sized(BarWidth, height).At(Anchor.Centre);

    private static Node Joystick(out VirtualJoystickInput joystick, out Animator arrows, out Node hand)
    {
        // Shares its parent and centre with the knob, so FirstStallLook can give both the same
        // offset and keep the hand on the knob.
        hand = new Node("DemoHand")
            .With(Ui.Icon(Icons.Hand, 150).CentredAt(Anchor.Centre, 24, -70))
            .Sized(168)
            .At(Anchor.Centre)
            .Hide();
        // The knob takes presses far beyond its face, so that nobody loses a stall by missing it.
        var knob = Ui.Group(
                "Knob",
                Ui.Icon(Shapes.Disc, 168, Palette.AmberDark).CentredAt(Anchor.Centre, 0, -8),
                Ui.Icon(Shapes.Disc, 168, Palette.Amber).With(Ui.Icon(Icons.Tap, 100, Palette.Ink))
            )
            .Sized(Screen.Width + 2 * KnobTravel, 2 * Screen.Height)
            .At(Anchor.Centre)
            .With(new HitArea(), joystick = new() { _joystickVisualDistance = KnobTravel });

        // The width is 2 * 240 + 190 = 670. At full deflection the knob's face, 84 in radius, ends
        // at 324, inside the half width of 335.
        var track = Ui.Glass("Joystick", 2 * KnobTravel + 190, 144)
            .With(
                Ui.Icon(Icons.Back, 84).Named("Left").CentredAt(Anchor.Left, 84),
                Ui.Icon(Icons.Next, 84).Named("Right").CentredAt(Anchor.Right, -84),
                Ui.Group("Range", knob, hand).Sized(KnobTravel, 144).At(Anchor.Centre)
            );
        // The clip goes by the controller's own constant, and the track names must match the
        // arrows' names above.
        var nudging = new AnimationClip(BalanceBarController.Ballance_init, NudgeSeconds, () =>
            [Nudge("Left", -1), Nudge("Right", 1)]
        )
        {
            Loops = true,
        };
        return track.With(arrows = new Animator(nudging));
    }

    /// <summary>An arrow beats to invite a push, and swells while the joystick is pushed its way.</summary>
    private static Track Nudge(string arrow, int side) => Track.Effect(arrow, (node, time) =>
        {
            // Only a push towards this arrow counts: at -0.6 the left one gets 0.6 and the right
            // one 0. The multiplication binds before the ??, so a missing animator means no push.
            // The beat swings by 0.1 about 1, and a full push lifts it to between 1.4 and 1.6.
            float push = Math.Max(0, side * node.FindAbove<Animator>()?.GetFloat(BalanceBarController.Axis) ?? 0);
            node.Scaled(1 + 0.1f * MathF.Sin(time / NudgeSeconds * MathF.Tau) + 0.5f * push);
        });
}
