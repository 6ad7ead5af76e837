/*
 * Draws the title picture in code, as a pitch of vector figures under a crest and two lines of
 * lettering. Build returns a new group of nodes at each call, while the pitch drawing is made once
 * and shared by them.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The crest and the game's name over a floodlit pitch: the picture of the intro and of the loading screen.</summary>
public static class TitleCard
{
    private static readonly Color Grass = Color.Hex(0x2F9A55);
    private static readonly Color Marking = Palette.Chalk.WithAlpha(0.5f);

    /// <summary>
    /// Figures run from the turf up to the markings. The far edge is a curve from 70 with its
    /// control point at -30, so it crowns at 20 in the middle. The second line crowns at 130, just
    /// where the small spot is set. The mown stripes widen towards the viewer and run beyond both
    /// sides.
    /// </summary>
    private static readonly Drawing Pitch = new(
        1080,
        520,
        new Figure("M0 70 Q540 -30 1080 70 V520 H0 Z", Brush.Down(Grass, Grass.Darker(0.62f))),
        new Figure(
            "M60 60 L190 42 L-330 520 H-560 Z M330 28 L470 21 L370 520 H20 Z"
                + " M610 21 L750 28 L1060 520 H710 Z M890 42 L1020 60 L1640 520 H1410 Z",
            Color.White.WithAlpha(0.06f)
        ),
        new Figure("M0 70 Q540 -30 1080 70", Marking, StrokeWidth: 6),
        new Figure("M0 165 Q540 95 1080 165", Marking, StrokeWidth: 6),
        Figure.Oval(540, 136, 290, 66, Marking).Stroked(6),
        Figure.Oval(540, 130, 16, 7, Marking)
    )
    {
        Stretches = true,
    };

    /// <summary>
    /// Rays, glow and crest share the offset of 360 and have to move together. The pitch's 520
    /// matches the height of its drawing.
    /// </summary>
    public static Node Build() =>
        Ui.Group(
            "TitleCard",
            Ui.Backdrop(),
            Ui.Icon(Shapes.Rays, 2000, Palette.TealLight.WithAlpha(0.22f)).Named("Rays").At(Anchor.Centre, 0, 360),
            Ui.Icon(Shapes.Glow, 1100, Palette.AmberLight.WithAlpha(0.3f)).At(Anchor.Centre, 0, 360),
            Ui.Picture("Pitch", Pitch).Across(Anchor.Bottom, 520),
            Ui.Icon(Icons.Crest, 560).Named("Crest").At(Anchor.Centre, 0, 360),
            Ui.Number("Club", "CORVALE", 230).Shadowed().Sized(960, 280).At(Anchor.Centre, 0, -50),
            Ui.Group(
                    "Game",
                    Ui.Picture("Band", Shapes.Slant, Palette.Amber),
                    Ui.Number("Name", "KEEP-UPS", 120).Tinted(Palette.Ink)
                )
                .Sized(680, 156)
                .At(Anchor.Centre, 0, -250)
        );
}
