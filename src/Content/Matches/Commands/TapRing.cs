/*
 * Builds the timing ring from radial bands, a bead, a star and a word. A caller of Of supplies the
 * function that makes the controller, and Build calls it with the finished pieces when the
 * template is built; Club is the ready-made case. RingCue then reads that controller to light the
 * pieces, and a separate echo node is prepared to show how the window ended.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The ring round the ball. A bead runs back along it: through white, too early, into green, then purple.</summary>
public static class TapRing
{
    internal const float Diameter = 250;
    internal const float Thickness = 32;

    /// <summary>
    /// The names come from the controller's constants, so that mask and controller agree; note that
    /// the start uses ArcPrefix2 and the end ArcPrefix1.
    /// </summary>
    private static readonly RadialMask SpecialMask = new(
        startTrimName: CorvaleTapFeedbackController.ArcPrefix2,
        endTrimName: CorvaleTapFeedbackController.ArcPrefix1
    );

    public static Template Club { get; } =
        Of(pieces => new CorvaleTapFeedbackController
        {
            _canvas = pieces.Canvas,
            _timeArea = pieces.Time,
            _perfectArea = pieces.Perfect,
            _specialArea = pieces.Special,
            _perfectEffect = pieces.Halo,
        });

    /// <summary>The ring, run by the controller that the caller makes from its pieces.</summary>
    public static Template Of(Func<Pieces, CorvaleTapFeedbackController> control) =>
        new("TapRing", () => Build(control));

    private static Node Build(Func<Pieces, CorvaleTapFeedbackController> control)
    {
        var canvas = new Canvas
        {
            SortingOrder = Layers.Match + 1,
            InWorld = true,
            KeepsSize = true,
        };
        var word = Ui.Heading("match_Tap", 64).Outlined().Sized(300, 80).CentredAt(Anchor.Right, 128).PoppingIn();
        var bead = Bead(out var beadCore);
        var star = Ui.Icon(Icons.Star, 76);

        var face = Ui.Group(
                "Face",
                Band("Halo", Thickness + 60, Palette.Perfect, out var halo)
                    .With(new Pulse { Amount = 0.05f, Seconds = 0.3f }),
                Band("Track", Thickness + 14, Palette.Ink.WithAlpha(0.8f), out _),
                Band("Time", Thickness, Palette.Chalk, out var time),
                Band("Perfect", Thickness, Palette.Perfect, out var perfect),
                Band("Special", Thickness + 6, Palette.Special, out var special).With(star).Hide(),
                bead,
                word
            )
            .Sized(Diameter)
            .CentredAt(Anchor.BottomLeft)
            .PoppingIn();

        special.Mask = SpecialMask;
        var ring = control(new(canvas, time, perfect, special, halo));
        var cue = new RingCue
        {
            Ring = ring,
            Radius = Diameter / 2,
            Bead = bead,
            Star = star,
            Word = word.Get<Label>(),
            BeadCore = beadCore,
        };
        // Cue and echo refer to each other, so the cue is made first and gets its echo afterwards.
        // The echo starts as the ring's child and moves to the top of the scene on the cue's first
        // frame.
        cue.Echo = Echo(cue);
        return new Node("TapRing").With(canvas, ring, cue).With(face, cue.Echo);
    }

    /// <summary>A still of the ring that stays behind when it closes, and shows how the window ended.</summary>
    private static Node Echo(RingCue cue)
    {
        var face = Ui.Group(
                "Face",
                Band("Track", Thickness + 14, Palette.Ink.WithAlpha(0.8f), out _),
                Band("Gap", Thickness + 12, Palette.Miss, out var gap),
                Band("Zone", Thickness, Palette.Perfect, out var zone),
                Bead(out var core).Ref(out Node bead)
            )
            .Sized(Diameter)
            .CentredAt(Anchor.BottomLeft)
            .With(new FadeGroup())
            .Ref(out FadeGroup fade);
        // The echo needs a canvas of its own, since it leaves the ring's; the settings repeat the
        // ring's so that the still matches it.
        var canvas = new Canvas
        {
            SortingOrder = Layers.Match + 1,
            InWorld = true,
            KeepsSize = true,
        };
        var echo = new RingEcho
        {
            Cue = cue,
            Face = face,
            Fade = fade,
            Zone = zone,
            Gap = gap,
            Bead = bead,
            BeadCore = core,
        };
        // The face is a child, so hiding it leaves RingEcho's own node up to hear the next
        // outcome.
        return new Node("RingEcho").With(canvas, echo).With(face);
    }

    internal static Node Bead(out Image core) =>
        Ui.Icon(Shapes.Disc, Thickness + 26, Palette.Ink)
            .With(Ui.Icon(Shapes.Disc, Thickness + 14, Palette.Chalk).Ref(out core));

    internal static Node Band(string name, float thickness, Color color, out Image image)
    {
        // Adding the thickness keeps bands of different widths on one centre line: at 32 the ring
        // runs from radius 109 to 141, around the 125 on which the bead travels.
        float size = Diameter + thickness;
        var band = Ui.Icon(Shapes.Ring(thickness / size), size, color).Named(name).Ref(out image);
        image.FillMode = FillMode.Radial;
        return band;
    }

    /// <summary>
    /// Four of the five are images, so the compiler would accept them in a wrong order; Build
    /// passes them by position.
    /// </summary>
    public sealed record Pieces(Canvas Canvas, Image Time, Image Perfect, Image Special, Image Halo);
}
