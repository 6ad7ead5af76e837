/*
 * Holds the coloured drawings for the club, the four attributes and the hand, with three white
 * gesture signs that take a tint. Each is built once, when the class is initialised, from figures
 * listed back to front, so a later figure covers an earlier one. Draw, Solid, Pen, White and Inked
 * come from the rest of this partial class, and Emblem adds the attributes' shared look on top of
 * Inked.
 */
using static Corvale.Content.Widgets.Palette;
using static Corvale.Platform.Interface.Figure;

namespace Corvale.Content.Widgets;

// The club, the attributes and the gestures, in colour.
public static partial class Icons
{
    /// <summary>
    /// The crest draws this path twice, as a stroke 5 wide and then as a fill, which leaves 2.5
    /// units of ink showing outside it.
    /// </summary>
    private const string CrestOutline = "M50 3Q68 12 89 11V50Q89 80 50 97Q11 80 11 50V11Q32 12 50 3Z";

    /// <summary>
    /// The finger runs from x = 34 to 50 and ends in an arc of radius 8 begun at y = 13, which puts
    /// its tip at (42, 5). The tutorial's hand offsets are set to that point, so moving it makes
    /// the finger miss its target.
    /// </summary>
    private const string HandOutline =
        "M34 56V13a8 8 0 0 1 16 0V40a7 7 0 0 1 13 3a7 7 0 0 1 12 4a6.5 6.5 0 0 1 12 4V68Q87 80 80 88V94H42V88Q30 80 15 60Q11 52 18 49Q25 47 34 59Z";

    /// <summary>
    /// The seams run about a unit under the outer patches, so no gap shows between them. The rim
    /// comes last, to cover the patches' outer edges.
    /// </summary>
    public static Drawing Ball { get; } =
        Draw(
            Circle(50, 50, 45, Brush.Down(White, Color.Hex(0xCFDAD9))),
            new("M50 33L66 45L60 64H40L34 45Z", Ink),
            new("M50 33V17M66 45L81 40M60 64L69 77M40 64L31 77M34 45L19 40", Ink, 3.5f),
            new(
                "M50 18L35 8Q50 2 65 8ZM80 40L86 23Q96 36 95 51ZM69 76L87 76Q78 90 63 93ZM31 76L37 93Q22 90 13 76ZM20 40L5 51Q4 36 14 23Z",
                Ink
            ),
            Circle(50, 50, 45, Ink).Stroked(5)
        );

    /// <summary>A ball rising like the sun over the two slopes of the vale.</summary>
    public static Drawing Crest { get; } =
        Draw(
            new(CrestOutline, Ink, 5),
            new(CrestOutline, Brush.Down(AmberLight, Amber)),
            new("M50 9Q66 17 84 16.5V50Q84 76 50 91.5Q16 76 16 50V16.5Q34 17 50 9Z", Brush.Down(TealLight, TealDark)),
            new("M16 44L50 68L84 44V50Q84 53 83.5 56L50 79L16.5 56Q16 53 16 50Z", Chalk),
            new("M20 64L50 84.5L80 64Q79 66.5 77.5 69L50 88L22.5 69Q21 66.5 20 64Z", Amber),
            new("M50 16V19M33 23L35.5 25.5M67 23L64.5 25.5M26 39H29.5M74 39H70.5", AmberLight, 2.6f),
            Circle(50, 40, 16, Brush.Down(AmberLight, Amber)),
            new("M50 33L56.7 37.8L54.1 45.7H45.9L43.3 37.8Z", TealDark),
            new(
                "M50 33V25.5M56.7 37.8L63.8 35.5M54.1 45.7L58.5 51.8M45.9 45.7L41.5 51.8M43.3 37.8L36.2 35.5",
                TealDark,
                1.8f
            )
        );

    /// <summary>
    /// The colour needs its Palette prefix, because plain Resistance means this drawing inside the
    /// class. The other attributes do the same.
    /// </summary>
    public static Drawing Resistance { get; } =
        Draw([
            .. Emblem(
                "M52 6Q56 26 72 39Q84 50 84 63Q82 92 50 94Q18 92 16 63Q16 47 30 34Q32 45 38 47Q34 22 52 6Z",
                Palette.Resistance
            ),
            new("M51 52Q66 66 65 75Q63 87 50 87Q37 87 35 75Q35 65 51 52Z", AmberLight),
        ]);

    /// <summary>
    /// The short translucent stroke is a highlight, so it must follow the heart that it lies on.
    /// </summary>
    public static Drawing Charisma { get; } =
        Draw([
            .. Emblem("M50 89Q8 61 8 36Q9 14 30 14Q43 14 50 28Q57 14 70 14Q91 14 92 36Q92 61 50 89Z", Palette.Charisma),
            new("M20 37Q20 26 31 25", White.WithAlpha(0.8f), 6),
        ]);

    /// <summary>
    /// Two separate emblems, each with its own outline; the small one is lighter to stand apart
    /// from the large one.
    /// </summary>
    public static Drawing Style { get; } =
        Draw([
            .. Emblem("M42 18Q47 50 79 56Q47 62 42 94Q37 62 5 56Q37 50 42 18Z", Palette.Style),
            .. Emblem("M77 6Q79 21 94 23Q79 25 77 40Q75 25 60 23Q75 21 77 6Z", Palette.Style.Lighter(0.3f)),
        ]);

    /// <summary>
    /// Only the circle's path is used, so the white passed with it has no effect. The ring, 10 wide
    /// at radius 25, covers 20 to 30 and leaves a coloured band around the dot of 9.
    /// </summary>
    public static Drawing Control { get; } =
        Draw([
            .. Emblem(Circle(50, 50, 42, White).Path, Palette.Control),
            Circle(50, 50, 25, White).Stroked(10),
            Circle(50, 50, 9, White),
        ]);

    /// <summary>Points up; the fingertip is at 42 across and 5 down.</summary>
    public static Drawing Hand { get; } =
        Draw([
            .. Inked(HandOutline, Brush.Down(White, Color.Hex(0xE6E0CF)), Ink),
            new("M50 42V55M63 45V56M75 49V58", Ink, 3),
            .. Inked("M41 87H81V96H41Z", Amber, Ink),
        ]);

    /// <summary>
    /// White throughout, so that the caller's tint decides the colour; the demonstration passes a
    /// light amber. The outer ring is half transparent and stays fainter under any tint.
    /// </summary>
    public static Drawing Tap { get; } =
        Draw(
            Circle(50, 50, 14, White),
            Circle(50, 50, 28, White).Stroked(7),
            Circle(50, 50, 43, White.WithAlpha(0.5f)).Stroked(5)
        );

    /// <summary>
    /// The dots sit on the first three points of the zigzag, with the largest at the start, and the
    /// arrowhead surrounds the fourth. Move the points and the marks together.
    /// </summary>
    public static Drawing Swipe { get; } =
        Draw(
            Pen("M17 76L40 30L62 68L84 22", 8),
            Circle(17, 76, 11, White),
            Circle(40, 30, 9, White),
            Circle(62, 68, 9, White),
            Pen("M68 26L85 19L91 36", 8)
        );

    /// <summary>
    /// The parts are kept apart by small gaps, since in a single white they would otherwise merge:
    /// the circle ends at y = 49 and the bar starts at 53.5.
    /// </summary>
    public static Drawing Stall { get; } =
        Draw(Circle(50, 30, 19, White), Pen("M10 58H90", 9), Solid("M50 64L67 90H33Z"));

    /// <summary>
    /// Any value not named here gets the Control drawing instead of an exception, so a new
    /// attribute needs its own line.
    /// </summary>
    public static Drawing Of(Attributes attribute) =>
        attribute switch
        {
            Attributes.Resistance => Resistance,
            Attributes.Charisma => Charisma,
            Attributes.Style => Style,
            _ => Control,
        };

    /// <summary>
    /// Derives the outline from the fill's own colour, so an attribute's whole emblem follows one
    /// palette entry.
    /// </summary>
    private static Figure[] Emblem(string path, Color color) => Inked(path, Lit(color), color.Darker(0.42f));
}
