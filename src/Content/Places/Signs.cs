/*
 * Paints the lettered boards into one texture, a row for each, and cuts single boards back out of
 * it as flat panels. A caller adds a panel with Sign, choosing the row by its index, and has to
 * show that mesh in Material, because the panel's texture coordinates fit no other picture. Boards
 * drives both halves: its order gives the indices, its length the texture's height and the
 * coordinates.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>The club's and its sponsors' lettered boards, all in one texture.</summary>
internal static class Signs
{
    public const int Club = 0;
    public const int Camplex = 1;
    public const int ClubOnAmber = 2;
    public const int FirstSponsor = 3;

    /// <summary>A board is this many times as wide as it is high.</summary>
    public const float Shape = 4;

    /// <summary>
    /// The position in this list is the board's index: the constants above point at the first three
    /// rows and sponsors fill the rest, so a new sponsor goes at the end. The list has to stand
    /// before Material, whose initialiser reads it, because static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly (string Text, Color Ground, Color Print)[] Boards =
    [
        ("CORVALE", Palette.Teal, Palette.Chalk),
        ("CAMPLEX", Palette.Teal, Palette.Amber),
        ("CORVALE", Palette.Amber, Palette.Ink),
        ("BRINDLO", Palette.Chalk, Palette.Teal),
        ("OSKWELL", Palette.Ink, Palette.Amber),
        ("VELLMIX", Color.Hex(0xD9583F), Palette.Chalk),
        ("NUVORRA", Palette.TealLight, Palette.Chalk),
        ("TAZZIK", Color.Hex(0x34418C), Palette.Chalk),
    ];

    public static int SponsorCount => Boards.Length - FirstSponsor;

    public static Material Material { get; } =
        new()
        {
            Glow = 0.3f,
            Texture = new(384, 96 * Boards.Length, Shade)
            {
                Lettering =
                [
                    .. Boards.Select(
                        (board, row) =>
                            new Lettering(
                                board.Text,
                                new(0.5f, (row + 0.5f) / Boards.Length),
                                new(0.7f, 0.56f / Boards.Length),
                                board.Print
                            )
                    ),
                ],
            },
        };

    /// <summary>A board facing -z, for a mesh that is shown in <see cref="Material"/>.</summary>
    public static MeshBuilder Sign(this MeshBuilder b, int board, Vector3 centre, float width) =>
        b.Panel(
            centre,
            new(width, width / Shape),
            new(0, (board + 0.04f) / Boards.Length),
            new(1, (board + 0.96f) / Boards.Length)
        );

    // Two slanted bars flank the lettering.
    private static Color Shade(Vector2 uv)
    {
        // With eight boards a uv.Y of 0.3 gives 2.4 and so row 2. It has to stay below 1, or the
        // index runs off the array.
        var (_, ground, print) = Boards[(int)(uv.Y * Boards.Length)];
        var down = uv.Y * Boards.Length % 1 - 0.5f;
        var fromBar = MathF.Abs(MathF.Abs(uv.X - 0.5f + down * 0.055f) - 0.43f);
        return Color.Lerp(ground, print, 0.5f * Maths.Fraction(0.016f, 0.012f, fromBar));
    }
}
