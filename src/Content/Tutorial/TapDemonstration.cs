/*
 * Builds a looping picture out of nodes and drives it by a single function of time. The
 * constructor makes the nodes, wraps Pose in a looping clip and exposes the result as Picture.
 * Pose works out the ball, ring, hand and words from the clip's time and the chosen zone alone, so
 * it keeps no state between calls and can be run for any moment of the loop.
 */
using Corvale.Content.Matches;
using Corvale.Content.Widgets;

namespace Corvale.Content.Tutorial;

/// <summary>A looping picture of one good answer: the ball drops, the bead runs along the ring, and a hand taps in time.</summary>
internal sealed class TapDemonstration
{
    private const float Seconds = 3.2f;
    /// <summary>
    /// Splits the loop into 2 seconds of falling and 1.2 of rising, so it has to stay above zero
    /// and below Seconds.
    /// </summary>
    private const float TapAt = 2;
    /// <summary>
    /// Shares of a full turn still left on the ring. The bead counts down from 1, so it meets 0.735
    /// before 0.44.
    /// </summary>
    private const float PerfectZone = 0.735f;
    private const float SpecialZone = 0.44f;
    private const float Apex = 130;
    private const float Contact = -40;

    private readonly bool _isSpecial;
    private readonly Node _ball;
    private readonly Node _ring;
    private readonly Node _bead = TapRing.Bead(out _);
    private readonly Node _hand;
    private readonly Node _ripple;
    private readonly Node _wait;
    private readonly Node _tap;
    private readonly Node _praise;
    private readonly Node _rays;
    private readonly Image _time;
    private readonly Image _perfect;
    private readonly Image _special;

    public TapDemonstration(bool isSpecial)
    {
        _isSpecial = isSpecial;
        var color = isSpecial ? Palette.Special : Palette.Perfect;
        var star = Ui.Icon(Icons.Star, 76).SetShown(isSpecial);
        star.Get<Box>().Offset = OnRing(SpecialZone);

        _ring = Ui.Group(
            "Ring",
            TapRing.Band("Track", TapRing.Thickness + 14, Palette.Ink.WithAlpha(0.8f), out _),
            TapRing.Band("Time", TapRing.Thickness, Palette.Chalk, out _time),
            TapRing.Band("Perfect", TapRing.Thickness, Palette.Perfect, out _perfect),
            TapRing.Band("Special", TapRing.Thickness + 6, Palette.Special, out _special).SetShown(isSpecial),
            star,
            _bead
        );
        _rays = Ui.Sunburst(560, color.Lighter(0.4f));
        _ball = Ui.Group("Ball", _rays, Ui.Icon(Icons.Ball, 140).With(new Spin()), _ring).Sized(0).Scaled(1.25f);
        _ripple = Ui.Icon(Icons.Tap, 190, Palette.AmberLight);
        _hand = Ui.Icon(Icons.Hand, 220);
        _wait = Word("ftue_DemoWait", Palette.Chalk);
        _tap = Word("match_Tap", color);
        _praise = Word(isSpecial ? "ftue_DemoSpecial" : "ftue_DemoPerfect", color);

        var clip = new AnimationClip("Tap", Seconds, () => [Track.Effect("", (_, time) => Pose(time))])
        {
            Loops = true,
        };
        Picture = Ui.Picture("Demonstration", new Plate(Brush.Down(Palette.Ink, Color.Hex(0x1F7A4A)), Plates.Radius))
            .Sized(840, 720)
            .With(new Clip(), new Animator(AnimatorGraph.Of(clip)) { UsesRealTime = true })
            .With(
                _ball,
                Ui.Group("Finger", _ripple, _hand).Sized(0).CentredAt(Anchor.Centre, 270, -40),
                _wait,
                _tap,
                _praise
            );
        // Sets the opening frame before the animator runs; each node that Pose touches must be
        // assigned by now.
        Pose(0);
    }

    public Node Picture { get; }

    /// <summary>
    /// The three words share one place at the bottom, so Pose has to show exactly one at a time.
    /// </summary>
    private static Node Word(string key, Color color) =>
        Ui.Heading(key, 96).Tinted(color).Outlined().Across(Anchor.Bottom, 120, 12).PoppingIn();

    private static Vector2 OnRing(float share)
    {
        // Sine goes to x and cosine to y, so shares run clockwise from the top: 0.25 gives the
        // rightmost point.
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        return new Vector2(sin, cos) * TapRing.Diameter / 2;
    }

    private void Pose(float time)
    {
        var zone = _isSpecial ? SpecialZone : PerfectZone;
        // Runs a quarter turn past the start of the zone, so that the tap lands well inside it.
        // For the perfect zone, left falls from 1 to 0.485 and crosses 0.735 after about 1.03
        // seconds, when the word changes.
        var left = float.Lerp(1, zone - 0.25f, Math.Min(time / TapAt, 1));
        var isTapped = time >= TapAt;
        var rise = Maths.Fraction(TapAt, Seconds, time);
        // The rise ends at the apex, where the next fall starts, so the loop has no jump.
        var height = isTapped ? Ease.Out(rise) : 1 - Ease.In(time / TapAt);

        _ball.Get<Box>().Offset = new(-90, float.Lerp(Contact, Apex, height));
        _time.Fill = left;
        // A zone keeps its full length until the time left drops below it, then shrinks along with
        // it.
        _perfect.Fill = Math.Min(left, PerfectZone);
        _special.Fill = Math.Min(left, SpecialZone);
        _bead.Get<Box>().Offset = OnRing(left);
        _ring.SetShown(!isTapped);
        _rays.SetShown(isTapped);

        // The finger comes down in the last quarter second before the tap and lifts from 2.36 to
        // 2.96 seconds.
        var press = isTapped
            ? 1 - Maths.SmoothFraction(0.3f, 0.8f, rise)
            : Maths.SmoothFraction(TapAt - 0.25f, TapAt, time);
        // Pressed, the icon is 209 wide (220 * 0.95) and its fingertip lies 8% left of its centre
        // and 45% above, so the tip lands within about 2 units of the ripple's centre. Change the
        // offset, the scale and the icon's size together.
        _hand.Get<Box>().Offset = Vector2.Lerp(new(44, -150), new(18, -92), press);
        _hand.LocalScale = new(1.1f - 0.15f * press);
        _ripple.SetShown(isTapped && rise < 0.5f).LocalScale = new(0.7f + rise);

        _wait.SetShown(left > zone);
        _tap.SetShown(left <= zone && !isTapped);
        _praise.SetShown(isTapped);
    }
}
