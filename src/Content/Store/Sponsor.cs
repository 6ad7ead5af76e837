/*
 * Holds the list of sponsors that Billboard cycles through, each with a name, a slogan key, a
 * backdrop and a product drawn in code. The drawings are vector figures on a 100 by 100 grid,
 * listed from back to front, so moving a figure in the list changes what covers what. A new
 * sponsor needs only another entry in All and a text for its slogan key.
 */
using Corvale.Content.Widgets;
using static Corvale.Platform.Interface.Figure;

namespace Corvale.Content.Store;

/// <summary>One of the club's sponsors, with the makings of its advertisement.</summary>
public sealed record Sponsor(string Name, string SloganKey, Plate Backdrop, Drawing Product, float Tilt)
{
    /// <summary>
    /// These colours must stay above All. Static initialisers run in the order they are written,
    /// and All's calls Can and Boot, which read them; below it they would still be default colours.
    /// </summary>
    private static readonly Color Zest = Color.Hex(0xFFE45C);
    private static readonly Color Steel = Color.Hex(0xD5DEE2);

    /// <summary>
    /// Each sponsor is built once and reused for all its showings. The order here is the order of
    /// showing.
    /// </summary>
    public static IReadOnlyList<Sponsor> All { get; } =
    [
        new("Vellmix", "ad_fizz", Wash(0xFF9A3C, 0xD9304F), Can(), -12),
        new("Tazzik", "ad_boots", Wash(0x4A7BFF, 0x241A6B), Boot(), 14),
    ];

    private static Plate Wash(uint top, uint bottom) =>
        new(Brush.Down(Color.Hex(top), Color.Hex(bottom)), 0) { IsOpaque = true };

    /// <summary>
    /// The label's lower edge repeats the can's own outline from 86 down to 92, so a change to one
    /// path must be made in both. The white disc of radius 16 under one of 13.5 leaves a rim 2.5
    /// wide.
    /// </summary>
    private static Drawing Can() =>
        new(
            100,
            100,
            Rectangle(31, 90, 38, 7, Steel.Darker(0.15f), 3),
            new("M32 9H68L74 18V86L69 92H31L26 86V18Z", Brush.Rightward(Color.Hex(0x37D6A0), Color.Hex(0x0B8A72))),
            new("M26 66Q38 56 50 64T74 62V86L69 92H31L26 86Z", Brush.Rightward(Zest, Palette.Amber)),
            new("M26 66Q38 56 50 64T74 62V65Q62 75 50 67T26 69Z", Color.White),
            Rectangle(29, 4, 42, 6, Brush.Rightward(Color.White, Steel.Darker(0.2f)), 3),
            Circle(50, 39, 16, Color.White),
            Circle(50, 39, 13.5f, Brush.Down(Zest, Palette.Amber)),
            new("M50 26V52M37 39H63M41 30L59 48M59 30L41 48", Color.White, 1.5f),
            Circle(42, 78, 3, Color.White.WithAlpha(0.7f)),
            Circle(55, 83, 2, Color.White.WithAlpha(0.7f)),
            Circle(64, 77, 2.5f, Color.White.WithAlpha(0.7f)),
            new("M31 21V84", Color.White.WithAlpha(0.35f), 3)
        );

    /// <summary>
    /// The studs come first so that the boot's body covers their tops. The collar and the heel and
    /// toe patches retrace parts of the body's outline and must follow it if it changes.
    /// </summary>
    private static Drawing Boot() =>
        new(
            100,
            100,
            new(
                "M12 71L14 79H19L21 71ZM25 71L27 79H32L34 71ZM58 72L60 79H65L67 72ZM71 72L73 79H78L80 71ZM83 70L85 77H89L91 69Z",
                Steel
            ),
            new(
                "M11 27Q17 26 21 33Q30 38 37 28L42 23Q47 24 48 31Q62 46 86 53Q98 57 96 66Q82 73 56 71Q42 67 34 70H10Q3 56 8 44Q11 36 11 27Z",
                Brush.Down(Zest, Palette.Amber)
            ),
            new("M11 27Q17 26 21 33Q30 38 37 28L42 23Q45 23.5 46.5 26L39 35Q29 44 18 38Q14 34 10.5 34Z", Palette.Ink),
            new("M8 44Q22 50 23 69H10Q3 56 8 44ZM79 51Q72 60 77 70Q90 69 96 66Q98 57 86 53Z", Palette.Resistance),
            new("M49 34L45 39M55 39L51 44M61 43L57 48M68 47L64 52", Color.White, 2.2f),
            Circle(37, 54, 7, Palette.Ink).Stroked(2),
            Star(37, 54, 5, Palette.Ink, points: 4),
            new("M10 70H34Q42 67 56 71Q82 73 95 66", Color.White, 4)
        );
}
