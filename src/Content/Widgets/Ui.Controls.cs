/*
 * Builds the controls as node trees out of the kit's pictures, labels and groups. Captioned, icon
 * and tab buttons all end in BlankButton, which lays a face over a lip and adds the look, the
 * click sound and the button itself. Switches, text fields and lists are put together on their
 * own, and hand their working parts to the caller through out parameters.
 */
namespace Corvale.Content.Widgets;

// What the player operates.
public static partial class Ui
{
    public const float ButtonHeight = 132;

    /// <summary>
    /// The strip of lip that shows below the face. A held button sinks by three quarters of it, 9
    /// of 12, so 3 units stay visible.
    /// </summary>
    private const float Lip = 12;

    /// <summary>The one amber button of a screen.</summary>
    public static Node MainButton(string name, string key, Action? onClick = null, Sprite? icon = null) =>
        Button(name, key, onClick, icon, ButtonStyle.Main).Sized(560, 156);

    /// <summary>A button with a caption. Without a key, code fills its label in.</summary>
    public static Node Button(
        string name,
        string? key,
        Action? onClick = null,
        Sprite? icon = null,
        ButtonStyle? style = null
    )
    {
        style ??= ButtonStyle.Plain;
        // Styles are compared by reference: only the shared Main object gets the larger type, not
        // another style with equal colours.
        var isMain = style == ButtonStyle.Main;
        var label = Number("Label", size: isMain ? 72 : 56).Tinted(style.Text);
        if (key is not null)
            label.Localized(key);
        var caption = icon is null ? label : WithIcon(label, Icon(icon, isMain ? 76 : 64, style.TintFor(icon)));
        return BlankButton(name, style, onClick, caption.Fill(24, 8, 24, 8));
    }

    /// <summary>An icon and a label, centred as a pair.</summary>
    public static Node WithIcon(Node label, Node icon)
    {
        // The icon must already have its size, because the label's left margin is worked out from
        // it here. A 64 wide icon has a spacing of 16, so the label gives up 80 on the left and
        // its centre moves 40 to the right. LeadingIcon then sets the icon 16 before the text,
        // which centres the pair in the group.
        var lead = new LeadingIcon { Label = label.Get<Label>(), Icon = icon.Get<Box>() };
        return Group("Caption", label.Fill(left: lead.Icon.Size.X + lead.Spacing).With(icon).With(lead));
    }

    /// <summary>A button that shows a sum of coins.</summary>
    public static Node PriceButton(string name, out Label price, ButtonStyle? style = null) =>
        Button(name, null, icon: Icons.Coin, style: style).Sized(300, ButtonHeight).Ref(out price);

    public static Node IconButton(string name, Sprite icon, Action? onClick = null, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Plain;
        // The extra height is the lip's, which leaves a square face of 120 by 120.
        return BlankButton(name, style, onClick, Icon(icon, tint: style.TintFor(icon)).Inset(24)).Sized(120, 120 + Lip);
    }

    /// <summary>An icon over a caption, for a row of destinations.</summary>
    public static Node Tab(string name, Sprite icon, string key, Action? onClick = null, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Plain;
        var caption = Heading(key, 40).Named("Label").Tinted(style.Text).Across(Anchor.Bottom, 48, 10, Gap);
        // The 64 kept free at the bottom of the icon leaves room for the caption.
        return BlankButton(name, style, onClick, Icon(icon, tint: style.TintFor(icon)).Fill(Gap, 18, Gap, 64), caption)
            .Sized(228, 192);
    }

    /// <summary>A button whose face carries anything.</summary>
    public static Node BlankButton(string name, ButtonStyle style, Action? onClick, params ReadOnlySpan<Node> content)
    {
        // The content has a fade group of its own, which ButtonLook finds below the face, so
        // switching the button off fades the caption or icon but not the plates.
        var face = Picture("Face", style.Face).Fill(bottom: Lip).With(Group("Content", content).With(new FadeGroup()));
        var node = Picture(name, style.Lip).Sized(420, ButtonHeight).At(Anchor.Centre).With(face);
        // ButtonLook takes the lip from the image on this node and the face from the reference
        // given here. Clickable comes last and adds the sound before the button, so the sound
        // still sees the state from before the action.
        return node.With(
                new ButtonLook
                {
                    Style = style,
                    Face = face.Get<Image>(),
                    Travel = Lip * 0.75f,
                }
            )
            .Clickable(onClick);
    }

    /// <summary>An on and off switch.</summary>
    public static Node Switch(string name, out Toggle toggle)
    {
        var knob = Icon(Shapes.Disc, 68, Palette.Chalk)
            .With(Icon(null, 40, Palette.Teal).Named("Sign").Ref(out Image sign));
        // The inset leaves a track of 168 by 84. With SwitchLook's reach of 42 the knob, 34 in
        // radius, ends 76 from the centre, 8 short of the track's end and level with the 8 above
        // and below it.
        var track = Picture("Track", Plates.Pill).Inset(18).With(knob);
        var look = new SwitchLook
        {
            Track = track.Get<Image>(),
            Knob = knob.Get<Box>(),
            Sign = sign,
        };
        // ClickSound stands before the toggle for the same reason as on a button. The hit area is
        // on the outer node, which is larger than the visible track.
        return new Node(name)
            .Sized(204, 120)
            .With(new HitArea(), new ClickSound(), toggle = new Toggle(), look)
            .With(track);
    }

    public static Node TextField(string name, out TextField field)
    {
        var text = Text("Text").Fill(24, 0, 24, 0).Aligned(Anchor.Left).Tinted(Palette.Ink).Ref(out Label label);
        return Card(name, 600, 120).With(field = new TextField { Label = label }).With(text);
    }

    /// <summary>A list that fills its parent. Its items go into <paramref name="content"/>, which lines them up.</summary>
    public static Node ScrollList(out Node content, float spacing = 2 * Gap, int columns = 1, bool horizontal = false)
    {
        // The column count matters only to an upright list; a horizontal one is a single row.
        var layout = horizontal
            ? Layout.Row(spacing, Anchor.Left, fitsContent: true)
            : Layout.Grid(columns, spacing, Anchor.Top, fitsContent: true);
        layout.Padding = Gap;
        content = new Node("Content").With(layout);
        var box = (horizontal ? content.At(Anchor.Left) : content.Across(Anchor.Top, 0)).Get<Box>();
        // Anchoring to both left corners stretches the row over the viewport's height, as Across
        // stretches the grid over its width. The layout fits the other extent to the items.
        if (horizontal)
            (box.AnchorMin, box.AnchorMax) = (Anchor.BottomLeft, Anchor.TopLeft);

        return Group("Scroll View", Group("Viewport", content).With(new Clip()))
            .With(new HitArea(), new ScrollList { Content = box, IsHorizontal = horizontal });
    }
}
