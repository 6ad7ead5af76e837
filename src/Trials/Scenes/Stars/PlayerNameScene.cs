/*
 * Build lays out the page, collects its field and buttons through out variables, and hands them to
 * one PlayerCosmetics component that is attached to the canvas. No click handlers are added here.
 * The scene only draws the portrait and sets the component's options, including the scene named as
 * the next one.
 */
using Corvale.Content.Stars;
using Corvale.Content.Widgets;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The oldest naming screen: a portrait, three choices of look and a name.</summary>
public static class PlayerNameScene
{
    public static void Build(Scene scene)
    {
        var page = Ui.Page("PlayerName", "avatar_Title", out var body);
        var portrait = Portraits.HalfLength(Wardrobe.ProfileOf(Squad.Current.Stars[0].Key));
        // The portrait is 708 high because the panel's 720 loses 6 at each side to the inset. The
        // sunburst is larger, so Clip trims it to the window.
        var window = Ui.Group("Window", Ui.Sunburst(1300, Palette.TealLight), Ui.Icon(portrait, 708));
        body.With(
            Ui.Panel("Mirror", 1008, 720).At(Anchor.Top).With(window.Inset(6).With(new Clip())),
            Ui.Row(
                    "Looks",
                    3 * Ui.Gap,
                    Ui.Tab("btn_gender", Icons.Person, "avatar_Gender").Ref(out Button gender),
                    Ui.Tab("btn_skin", Icons.Replay, "avatar_Skin").Ref(out Button skin),
                    Ui.Tab("btn_eyes", Icons.Star, "avatar_Eyes").Ref(out Button eyes)
                )
                .Across(Anchor.Top, 192, -768),
            Ui.TextField("input_name", out var name).Sized(840, 120).At(Anchor.Bottom, 0, 312),
            Ui.Paragraph("avatar_Note", 36).Tinted(Palette.Mist).Across(Anchor.Bottom, 66, 228),
            Ui.MainButton("btn_confirm", "avatar_Confirm").At(Anchor.Bottom).Ref(out Button confirm)
        );
        // Has to come after the layout above, which assigns the name field and the four buttons.
        var screen = new PlayerCosmetics
        {
            IsInitial = true,
            _nextScene = "SagaMap",
            _inPlayerName = name,
            _btnGenre = gender,
            _btnSkin = skin,
            _btnEyes = eyes,
            _btnConfirm = confirm,
        };
        scene.Add(Ui.Canvas("Canvas", Layers.Page).With(page).With(screen));
    }
}
