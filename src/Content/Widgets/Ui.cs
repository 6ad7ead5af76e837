namespace Corvale.Content.Widgets;

/// <summary>
/// The kit that every screen is made of. Each widget is a dormant node of a sensible size; place it with the calls
/// of <see cref="Placing"/>, and dress it with those of <see cref="Styling"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>The step of all spacing.</summary>
    public const float Gap = 12;

    /// <summary>The height at the top of the screen that belongs to the header.</summary>
    public const float HeaderHeight = 180;

    /// <summary>A whole-screen canvas at one of the <see cref="Layers"/>.</summary>
    public static Node Canvas(string name, int layer) =>
        Group(name).With(new Canvas { SortingOrder = layer }, new CanvasInput());

    /// <summary>Shows nothing, and fills its parent until it is told otherwise.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name).Fill().With(children);

    public static Node Row(string name, float spacing, params ReadOnlySpan<Node> children) =>
        Group(name, children).With(Layout.Row(spacing));

    public static Node Column(string name, float spacing, params ReadOnlySpan<Node> children) =>
        Group(name, children).With(Layout.Column(spacing));

    public static Node Grid(string name, int columns, float spacing, params ReadOnlySpan<Node> children) =>
        Group(name, children).With(Layout.Grid(columns, spacing));

    /// <summary>A sprite, or a plain rectangle for none, that fills its parent until it is sized and placed.</summary>
    public static Node Picture(string name, Sprite? sprite, Color? tint = null) =>
        Group(name).With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Node Icon(Sprite? sprite, float size = 72, Color? tint = null) =>
        Picture("Icon", sprite, tint).Sized(size).At(Anchor.Centre);

    /// <summary>A teal ground for chalk text. Presses stop on it.</summary>
    public static Node Panel(string name, float width, float height) =>
        Ground(name, Plates.Panel, width, height).Blocking();

    /// <summary>A chalk ground for ink text.</summary>
    public static Node Card(string name, float width, float height) => Ground(name, Plates.Card, width, height);

    /// <summary>A dark recess within a panel.</summary>
    public static Node Well(string name, float width, float height) => Ground(name, Plates.Well, width, height);

    /// <summary>A pill of dark glass, readable over any scene.</summary>
    public static Node Glass(string name, float width, float height) => Ground(name, Plates.Glass, width, height);

    /// <summary>Display type in the player's language.</summary>
    public static Node Heading(string key, float size = 72) => Number(key, "", size).Localized(key);

    /// <summary>Running text in the player's language.</summary>
    public static Node Paragraph(string key, float size = 40) => Text(key, "", size).Localized(key);

    /// <summary>Display type that code fills in: a number, a name, a time.</summary>
    public static Node Number(string name, string text = "", float size = 56) =>
        Lettering(name, text, size, Font.Display);

    /// <summary>Running text that code fills in.</summary>
    public static Node Text(string name, string text = "", float size = 40) => Lettering(name, text, size, Font.Body);

    private static Node Lettering(string name, string text, float size, Font font) =>
        Group(name)
            .With(
                new Label
                {
                    Text = text,
                    Size = size,
                    Font = font,
                    FadesPadding = font == Font.Display,
                    Color = Palette.Chalk,
                }
            );

    private static Node Ground(string name, Plate plate, float width, float height) =>
        Picture(name, plate).Sized(width, height).At(Anchor.Centre);
}
