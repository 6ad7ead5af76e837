/*
 * Holds the white signs of the interface and the helpers that the whole partial class draws with.
 * Solid fills a path, Pen strokes one, and Draw places the figures in a box of 100 by 100. The
 * properties are built once, in the order they are written within a file, but C# sets no order
 * between the files of a partial class. What they share is therefore a constant, a method or a
 * computed property, none of which depends on that order.
 */
using static Corvale.Platform.Interface.Figure;

namespace Corvale.Content.Widgets;

/// <summary>The game's icons, each drawn in a box of 100 by 100. The signs in this file are white, to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// Filling and stroking the same path makes the shape bolder: half of the stroke, here 5 units,
    /// falls outside the outline. Several signs below do this.
    /// </summary>
    public static Drawing Play { get; } = Draw(Solid("M30 18L80 50L30 82Z"), Pen("M30 18L80 50L30 82Z"));

    /// <summary>
    /// The bars span 22 to 42 and 58 to 78, which centres the pair on 50.
    /// </summary>
    public static Drawing Pause { get; } =
        Draw(Rectangle(22, 16, 20, 68, White, 6), Rectangle(58, 16, 20, 68, White, 6));

    public static Drawing Skip { get; } =
        Draw(Solid("M14 26L46 50L14 74ZM54 26L86 50L54 74Z"), Pen("M14 26L46 50L14 74ZM54 26L86 50L54 74Z", 8));

    /// <summary>
    /// The arc's flags choose the long way round, clockwise, which leaves a gap at the upper right
    /// for the arrowhead.
    /// </summary>
    public static Drawing Replay { get; } =
        Draw(Pen("M81 58A32 32 0 1 1 68 26", 13), Solid("M88 10V44H54Z"), Pen("M88 10V44H54Z", 4));

    public static Drawing Back { get; } = Draw(Pen("M62 18L30 50L62 82", 16));

    /// <summary>
    /// Mirrors Back about x = 50 (62 becomes 38, 30 becomes 70), so change both together.
    /// </summary>
    public static Drawing Next { get; } = Draw(Pen("M38 18L70 50L38 82", 16));

    public static Drawing Close { get; } = Draw(Pen("M24 24L76 76M76 24L24 76", 16));

    public static Drawing Check { get; } = Draw(Pen("M17 53L40 75L83 27", 16));

    public static Drawing Plus { get; } = Draw(Pen("M50 18V82M18 50H82", 17));

    public static Drawing Upgrade { get; } =
        Draw(Solid("M50 12L84 50H64V86H36V50H16Z"), Pen("M50 12L84 50H64V86H36V50H16Z", 7));

    public static Drawing Home { get; } =
        Draw(Pen("M10 48L50 13L90 48"), Solid("M50 28L80 54V84Q80 89 75 89H59V64H41V89H25Q20 89 20 84V54Z"));

    /// <summary>
    /// The ring, 19 wide at radius 23, leaves a hole of radius 13.5. The eight short strokes start
    /// inside its outer edge of 32.5, so the teeth join it without a gap.
    /// </summary>
    public static Drawing Gear { get; } =
        Draw(
            Circle(50, 50, 23, White).Stroked(19),
            Pen("M50 15V22M50 78V85M15 50H22M78 50H85M25 25L30 30M70 70L75 75M75 25L70 30M30 70L25 75", 17)
        );

    /// <summary>
    /// Each stem's right edge meets that of its note head: 38 + 4 and 27 + 15 are both 42, and on
    /// the other side both come to 84.
    /// </summary>
    public static Drawing Music { get; } =
        Draw(
            Pen("M38 74V24L80 14V64", 8),
            Solid("M38 24L80 14V32L38 42Z"),
            Oval(27, 75, 15, 12, White),
            Oval(69, 65, 15, 12, White)
        );

    public static Drawing Sound { get; } =
        Draw(Solid(Speaker), Pen(Speaker, 6), Pen("M63 36Q73 50 63 64M76 23Q98 50 76 77", 8));

    /// <summary>
    /// Shares the speaker's figures with Sound and differs only in the last one, so the two can be
    /// swapped without a visible shift.
    /// </summary>
    public static Drawing Mute { get; } = Draw(Solid(Speaker), Pen(Speaker, 6), Pen("M66 38L90 62M90 38L66 62", 9));

    /// <summary>
    /// The inner oval has the circle's height, so that the meridian meets the rim at top and
    /// bottom.
    /// </summary>
    public static Drawing Globe { get; } =
        Draw(
            Circle(50, 50, 38, White).Stroked(8),
            Oval(50, 50, 17, 38, White).Stroked(6),
            Pen("M16 37H84M16 63H84", 6)
        );

    public static Drawing Info { get; } =
        Draw(Circle(50, 50, 39, White).Stroked(8), Circle(50, 31, 7, White), Pen("M50 48V71", 11));

    /// <summary>
    /// The second outline is the clapper. It starts at y = 82, six units below the bell, because in
    /// one colour only a gap can part them.
    /// </summary>
    public static Drawing Bell { get; } =
        Draw(
            Solid(
                "M50 10Q77 12 77 44Q77 60 87 70Q89 76 82 76H18Q11 76 13 70Q23 60 23 44Q23 12 50 10ZM38 82H62A12 11 0 0 1 38 82Z"
            )
        );

    /// <summary>
    /// The tick runs against the direction of the shield's outline, so it is cut out as a hole
    /// under either usual fill rule. Keep that direction when editing the points.
    /// </summary>
    public static Drawing Shield { get; } =
        Draw(Solid("M50 6L86 19V48Q86 79 50 95Q14 79 14 48V19ZM29 51L45 67L73 39L65 31L45 51L37 43Z"));

    /// <summary>
    /// The mark and its dot are holes too, wound against the triangle, so the background shows
    /// through them whatever the tint.
    /// </summary>
    public static Drawing Warning { get; } =
        Draw(
            Solid(
                "M43 12Q50 2 57 12L95 78Q99 89 88 89H12Q1 89 5 78ZM44 32L46 61H54L56 32ZM44 73a6 6 0 1 0 12 0a6 6 0 1 0-12 0Z"
            )
        );

    public static Drawing Clock { get; } = Draw(Circle(50, 50, 38, White).Stroked(10), Pen("M50 29V52L65 61", 9));

    public static Drawing Stopwatch { get; } =
        Draw(Circle(50, 57, 33, White).Stroked(9), Pen("M39 9H61M50 9V22M76 30L83 23M50 58L62 42", 9));

    /// <summary>
    /// The filled strip covers the top 20 units of the frame and forms the calendar's header.
    /// </summary>
    public static Drawing Calendar { get; } =
        Draw(
            Rectangle(14, 20, 72, 66, White, 10).Stroked(8),
            Rectangle(14, 20, 72, 20, White, 8),
            Pen("M32 10V22M68 10V22M35 62L46 72L65 53", 9)
        );

    /// <summary>Marks whatever is paid for by watching an advertisement.</summary>
    public static Drawing Video { get; } =
        Draw(Solid("M22 18H78Q94 18 94 34V66Q94 82 78 82H22Q6 82 6 66V34Q6 18 22 18ZM39 33V67L68 50Z"));

    public static Drawing Store { get; } =
        Draw(
            Solid(
                "M22 32H78Q83 32 84 37L88 82Q88 91 79 91H21Q12 91 12 82L16 37Q17 32 22 32ZM50 46L55 56L66 58L58 65L60 76L50 71L40 76L42 65L34 58L45 56Z"
            ),
            Pen("M34 34V27A16 16 0 0 1 66 27V34", 8)
        );

    public static Drawing Person { get; } = Draw(Circle(50, 30, 19, White), Solid("M15 88Q15 55 50 55Q85 55 85 88Z"));

    /// <summary>
    /// The outer bodies curve away from the middle one, because white shapes that touched would
    /// merge into one.
    /// </summary>
    public static Drawing Team { get; } =
        Draw(
            Circle(50, 32, 16, White),
            Circle(18, 40, 11, White),
            Circle(82, 40, 11, White),
            Solid("M25 85Q25 53 50 53Q75 53 75 85ZM1 78Q1 53 27 56Q19 66 19 78ZM99 78Q99 53 73 56Q81 66 81 78Z")
        );

    public static Drawing Shirt { get; } =
        Draw(Solid("M35 13Q50 30 65 13L82 20L97 44L81 53L75 44V88H25V44L19 53L3 44L18 20Z"));

    /// <summary>
    /// The plates mirror each other about x = 50: 24 to 38 against 62 to 76, and 9 to 21 against 79
    /// to 91.
    /// </summary>
    public static Drawing Dumbbell { get; } =
        Draw(
            Pen("M5 50H95", 10),
            Rectangle(24, 22, 14, 56, White, 5),
            Rectangle(62, 22, 14, 56, White, 5),
            Rectangle(9, 32, 12, 36, White, 4),
            Rectangle(79, 32, 12, 36, White, 4)
        );

    /// <summary>
    /// The two small circles are wound against the belt, which makes them holes in it.
    /// </summary>
    public static Drawing Machine { get; } =
        Draw(
            Solid(
                "M15 66H85a10 10 0 0 1 0 20H15a10 10 0 0 1 0-20ZM11 76a4 4 0 1 0 8 0a4 4 0 1 0-8 0ZM81 76a4 4 0 1 0 8 0a4 4 0 1 0-8 0Z"
            ),
            Pen("M82 66L72 24M74 38H40", 9),
            Pen("M62 26L84 14", 12)
        );

    public static Drawing Camplex { get; } =
        Draw(
            Solid("M6 90V52Q50 20 94 52V90H61V66H39V90ZM16 60V72H30V60ZM70 60V72H84V60Z"),
            Pen("M50 38V8", 5),
            Solid("M50 6L74 15L50 24Z")
        );

    public static Drawing Pitch { get; } =
        Draw(
            Rectangle(7, 20, 86, 60, White, 7).Stroked(7),
            Circle(50, 50, 11, White).Stroked(5),
            Pen("M50 20V80M7 37H21V63H7M93 37H79V63H93", 5)
        );

    public static Drawing Door { get; } = Draw(Pen("M46 14H18V86H46M42 50H86M69 31L88 50L69 69"));

    /// <summary>
    /// Has to be a constant: Sound and Mute stand above it, and a static field here would still be
    /// null when their initialisers run.
    /// </summary>
    private const string Speaker = "M10 38H26L48 18V82L26 62H10Z";

    /// <summary>
    /// Computed on each read, not stored, so drawings in the other files get the right colour
    /// whichever file is initialised first.
    /// </summary>
    private static Color White => Color.White;

    /// <summary>
    /// Fixes the coordinate box for the whole class. Code that places an icon by shares of its
    /// size, such as the tutorial's hand, relies on these 100 units.
    /// </summary>
    private static Drawing Draw(params Figure[] figures) => new(100, 100, figures);

    private static Figure Solid(string path) => new(path, White);

    /// <summary>
    /// The width straddles the path, so a line needs half of it as margin: at the default of 10, a
    /// stroke along x = 5 just touches the box's edge.
    /// </summary>
    private static Figure Pen(string path, float width = 10) => new(path, White, width);
}
