/*
 * Turns three colours into the plates and the text colour that a button is drawn with. The plates
 * are built once for each style and the common styles are shared static objects, so ButtonLook can
 * swap whole sprites and compare styles by reference.
 */
namespace Corvale.Content.Widgets;

/// <summary>The colours of one kind of button.</summary>
public sealed class ButtonStyle(Color face, Color lip, Color text)
{
    public static readonly ButtonStyle Main = new(Palette.Amber, Palette.AmberDark, Palette.Ink);
    public static readonly ButtonStyle Plain = new(Palette.TealLight, Color.Hex(0x08383F), Palette.Chalk);
    public static readonly ButtonStyle Quiet = new(Palette.TealDark, Color.Hex(0x06181D), Palette.Chalk);
    public static readonly ButtonStyle Light = new(Color.Hex(0xEFEADB), Color.Hex(0xB9B8A8), Palette.Ink);

    /// <summary>For what an advertisement pays for.</summary>
    public static readonly ButtonStyle Reward = new(Color.Hex(0x8B5CE8), Color.Hex(0x55319E), Palette.Chalk);
    /// <summary>
    /// ButtonLook shows these plates instead of the button's own while it is not interactable. The
    /// caption keeps its tint and only fades.
    /// </summary>
    public static readonly ButtonStyle Off = new(Color.Hex(0x7C8F93), Color.Hex(0x4A5D62), Palette.Chalk);

    public Plate Face { get; } = FaceOf(face);

    /// <summary>
    /// The colour is lightened before FaceOf adds its gradient, so the top edge is lightened twice,
    /// by 0.14 and then by 0.16.
    /// </summary>
    public Plate LitFace { get; } = FaceOf(face.Lighter(0.14f));

    public Plate Lip { get; } =
        new(
            new PlateLayer(Palette.Ink.WithAlpha(0.22f), Plates.Radius + 2, Inset: 2, Drop: 9),
            new PlateLayer(lip, Plates.Radius + 4, Inset: 0)
        );

    public Color Text { get; } = text;

    /// <summary>White signs take the colour of the text; pictures keep their own.</summary>
    public Color TintFor(Sprite icon) => icon.IsSign() ? Text : Color.White;

    /// <summary>
    /// The second layer is a white outline that fades out downwards. Its radius is smaller by its
    /// inset of 2, which keeps its corners concentric with the face.
    /// </summary>
    private static Plate FaceOf(Color color) =>
        new(
            new PlateLayer(Brush.Down(color.Lighter(0.16f), color), Plates.Radius),
            new PlateLayer(
                Brush.Down(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)),
                Plates.Radius - 2,
                Inset: 2,
                StrokeWidth: 4
            )
        );
}
