/*
 * Build stacks a mirror, a rail of kit, a name field and a confirm button on one page, then gives
 * the fields to AvatarCreationControllerUI. Mirror creates the AvatarDraft that holds the choices,
 * and its buttons and the rail read their current values from that same draft. The choices come
 * back to the draft as events, upon which it redraws the picture in the mirror.
 */
using Corvale.Content.Widgets;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>Where the player picks a build and a skin, looks through the club's kit, and gives their name.</summary>
public static class AvatarCreationScene
{
    public static void Build(Scene scene)
    {
        var page = Ui.Page("AvatarCreation", "avatar_Title", out var body);
        var canvas = scene.Add(Ui.Canvas("Canvas", Layers.Page).With(page));
        // Mirror has to come first, as it produces the draft that Rail needs. The rail starts 648
        // down, which is the mirror's 624 and a gap of 24.
        body.With(Mirror(out var draft).At(Anchor.Top), Rail(draft).Across(Anchor.Top, 372, -648));

        // The dialog starts hidden and is handed to the controller as _GDPR; its own button does
        // no more than hide it.
        var consent = Ui.Dialog("GDPR", "avatar_Welcome", 520, out var notice).Hide();
        notice.With(
            Ui.Paragraph("avatar_Privacy", 44).Fill(bottom: 168),
            Ui.IconButton("btn_ok", Icons.Check, () => consent.Hide(), ButtonStyle.Main).At(Anchor.Bottom)
        );
        body.With(
            Ui.TextField("input_name", out var name).Sized(840, 120).At(Anchor.Bottom, 0, 348),
            Ui.MainButton("btn_confirm", "avatar_Confirm")
                .At(Anchor.Bottom)
                .With(new AvatarSaveButton())
                .Ref(out Button confirm)
        );
        // The note and the error share one place, 276 above the bottom, so the error starts hidden
        // to keep them from overlapping. The warning has its own line at 192.
        canvas
            .With(consent)
            .Add(
                new AvatarCreationControllerUI
                {
                    _button = confirm,
                    _inputUsername = name,
                    _noteText = Line(body, Ui.Paragraph("avatar_Note", 36).Tinted(Palette.Mist), 276),
                    _errorText = Line(body, Ui.Text("Error", size: 36).Tinted(Palette.Miss).Hide(), 276),
                    _warningText = Line(body, Ui.Text("Warning", size: 36).Tinted(Palette.AmberLight), 192),
                    _GDPR = consent,
                }
            );
    }

    private static Node Mirror(out AvatarDraft draft)
    {
        // The picture has no sprite until the draft makes one. The inset of 6 on each side leaves
        // 612 of the panel's 624, just the picture's size, and Clip cuts off the sunburst, which
        // is far larger.
        var window = Ui.Group(
                "Window",
                Ui.Sunburst(1300, Palette.TealLight),
                Ui.Icon(null, 612).Named("Avatar").Ref(out Image picture)
            )
            .Inset(6)
            .With(new Clip());
        draft = window.Add(new AvatarDraft(picture));
        // The gender names must stay the names of the enum's members, because the draft parses
        // them back into GenderType.
        return Ui.Panel("Mirror", 1008, 624)
            .With(
                window,
                Ui.Tab("btn_gender", Icons.Person, "avatar_Gender")
                    .At(Anchor.TopLeft, 24, -24)
                    .With(
                        new AvatarDraft.GenderButton(draft)
                        {
                            _gender = [nameof(GenderType.Male), nameof(GenderType.Female)],
                        }
                    ),
                Ui.Tab("btn_skin", Icons.Replay, "avatar_Skin")
                    .At(Anchor.TopRight, -24, -24)
                    .With(new AvatarDraft.SkinButton(draft) { _skinColors = AvatarDraft.Skins })
            );
    }

    private static Node Rail(AvatarDraft draft)
    {
        // The row starts empty and each call of Tab adds a button to it. The calls stand in the
        // initializer further down, so the order of the fields there sets the order on screen:
        // shirts first, hair last. Tab("Shirts") makes a node tab_shirts with the text key
        // outfits_Shirts.
        var tabs = Ui.Row("Tabs", Ui.Gap).Across(Anchor.Top, Ui.ButtonHeight);
        Button Tab(string name) =>
            tabs.Add(
                    Ui.BlankButton(
                            $"tab_{name.ToLowerInvariant()}",
                            ButtonStyle.Quiet,
                            null,
                            Ui.Heading($"outfits_{name}", 38).Inset(6)
                        )
                        .Sized(192, Ui.ButtonHeight)
                )
                .Get<Button>();

        var shelf = Ui.Picture("Shelf", Plates.Well)
            .Fill(top: 144)
            .With(Ui.ScrollList(out var content, Ui.Gap, horizontal: true));
        return Ui.Group("Rail", tabs, shelf)
            .With(
                new AvatarDraft.Rail(draft)
                {
                    _shirtButton = Tab("Shirts"),
                    _shortsButton = Tab("Shorts"),
                    _socksButton = Tab("Socks"),
                    _shoesButton = Tab("Boots"),
                    _hatButton = Tab("Hair"),
                    _itemTemplate = new("Item", Item),
                    _customizeContent = content,
                }
            );
    }

    /// <summary>
    /// The icon is left blank for CustomizeItemButton to fill. The two With calls run in turn, so
    /// the icon is assigned before the component takes it.
    /// </summary>
    private static Node Item() =>
        Ui.Picture("Item", Plates.Rounded, Palette.Mist)
            .Sized(204)
            .At(Anchor.Centre)
            .With(Ui.Icon(null, 192).Ref(out Image icon))
            .With(new CustomizeItemButton { _icon = icon });

    /// <summary>
    /// Adds the text to the page and returns both its node and its label, so that the controller
    /// has a handle on the line as a whole and on its words.
    /// </summary>
    private static AvatarCreationControllerUI.AvatarTextData Line(Node body, Node text, float y) =>
        new(body.Add(text.Across(Anchor.Bottom, 66, y)), text.Get<Label>());
}
