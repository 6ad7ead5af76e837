namespace Corvale.Content.Widgets;

// What frames a whole overlay.
public static partial class Ui
{
    private const float TitleHeight = 120;

    /// <summary>Darkens all that lies beneath, and takes its presses.</summary>
    public static Node Dimmer(float alpha = 0.8f) =>
        Picture("Dimmer", null, Palette.Ink.WithAlpha(alpha)).Blocking().With(new Entrance());

    /// <summary>The club's colours over the whole screen.</summary>
    public static Node Backdrop() =>
        Picture("Backdrop", Plates.Backdrop)
            .Blocking()
            .With(Picture("Sash", Shapes.Sash, Palette.TealLight.WithAlpha(0.13f)));

    /// <summary>A heading on a leaning band; its label is named "Title". Without a key, code fills it in.</summary>
    public static Node Banner(string? key, float width = 640)
    {
        var title = Number("Title", size: 76).Fill(48, 6, 48, 6).Shadowed();
        return Group(
                "Banner",
                Picture("Trim", Shapes.Slant, Palette.Amber).Fill(-14, 12, -10, -12),
                Picture("Band", Shapes.Slant, Palette.TealLight),
                key is null ? title : title.Localized(key)
            )
            .Sized(width, TitleHeight)
            .At(Anchor.Centre);
    }

    /// <summary>
    /// A titled panel that pops in over a dimmer, with a button "btn_close" if it can be closed.
    /// <paramref name="body"/> is the room under the title.
    /// </summary>
    public static Node Dialog(
        string name,
        string? titleKey,
        float height,
        out Node body,
        Action? onClose = null,
        float width = 936
    )
    {
        body = Group("Body").Fill(48, 108, 48, 48);
        var window = Panel("Window", width, height).With(body, Banner(titleKey, width - 312).CentredAt(Anchor.Top));
        if (onClose is not null)
            window.Add(
                IconButton("btn_close", Icons.Close, onClose, ButtonStyle.Quiet).CentredAt(Anchor.TopRight, -44, -12)
            );
        return Group(name, Dimmer(), window.PoppingIn().With(new SoundOnShow(Sound.SoundIds.PopupOpen)));
    }

    /// <summary>One point of a dialog's list: an icon and a few lines, in a recess.</summary>
    public static Node Point(Sprite icon, string key, float height) =>
        Well(key, 840, height)
            .With(
                Icon(icon, 96, icon.IsSign() ? Palette.Amber : Color.White).At(Anchor.Left, 36),
                Paragraph(key).Aligned(Anchor.Left).Fill(168, Gap, 24, Gap)
            );

    /// <summary>A titled screen of its own under the header. <paramref name="body"/> is the room under the title.</summary>
    public static Node Page(string name, string? titleKey, out Node body)
    {
        body = Group("Body").Fill(36, HeaderHeight + TitleHeight + 60, 36, 36);
        var sheet = Group("Sheet", Banner(titleKey).At(Anchor.Top, 0, -HeaderHeight - Gap), body);
        return Group(name, Backdrop().With(new Entrance()), sheet.SlidingIn(0, -120));
    }
}
