/*
 * Build first sets the star's event points, then lays out the tabs, the shelves and the buy
 * button, and passes them to CorvaleCustomizeController. Tab and Item build the nodes, while the
 * controller gets the plates for open and closed tabs and the template for the cards. Each card
 * has its own CorvaleCustomizeButton, with a plate for each of its two states.
 */
using Corvale.Content.Stars;
using Corvale.Content.Widgets;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The outfit shop, with some event points to try it on.</summary>
public static class OutfitShopScene
{
    public const int TrialPoints = 120;

    private static readonly Plate OpenTab = new(Palette.Lit(Palette.TealLight), 28);
    private static readonly Plate Shelf = new(Brush.Down(Palette.Chalk, Palette.Mist), 28);
    /// <summary>
    /// The negative inset lets the amber layer reach 8 beyond the card on each side, which gives
    /// the chosen card its rim.
    /// </summary>
    private static readonly Plate Chosen = new(
        new PlateLayer(Palette.Amber, 34, Inset: -8),
        new PlateLayer(Brush.Down(Palette.Chalk, Palette.AmberLight), 28)
    );

    public static void Build(Scene scene)
    {
        // This sets the points rather than adding to them, so each build starts again from 120,
        // whatever was spent before. It comes before the controller is created.
        CamplexSaveManager.GetCurrentStar().attributes.eventPoints = TrialPoints;

        var page = Ui.Page("OutfitShop", "outfits_Title", out var body);
        // The offsets fit together: the tabs begin 204 down and are 120 high, so they end at 324,
        // and the shelves start at 336. Change one and the others must follow. The out variables
        // filled here are what the controller is given below.
        body.With(
            StarPanel.Build().At(Anchor.TopLeft),
            Ui.Counter("EventPoints", Icons.Medal, out var points).At(Anchor.TopRight, 0, -48),
            Ui.Row(
                    "Tabs",
                    Ui.Gap,
                    Tab("tab_shirts", "outfits_Shirts", out var shirts),
                    Tab("tab_shorts", "outfits_Shorts", out var shorts),
                    Tab("tab_socks", "outfits_Socks", out var socks),
                    Tab("tab_balls", "outfits_Balls", out var balls)
                )
                .Across(Anchor.Top, 120, -204),
            Ui.Picture("Shelves", Plates.Well)
                .Fill(top: 336, bottom: 180)
                .With(Ui.ScrollList(out var content, columns: 3).Inset(Ui.Gap)),
            Ui.MainButton("btn_buy", "outfits_Buy").At(Anchor.Bottom).Ref(out Button buy)
        );
        scene
            .Add(Ui.Canvas("Canvas", Layers.Page).With(page))
            .Add(
                new CorvaleCustomizeController
                {
                    _activeBG = OpenTab,
                    _notActiveBG = Plates.Well,
                    _shirtButton = shirts,
                    _shortButton = shorts,
                    _socksButton = socks,
                    _ballButton = balls,
                    _itemTemplate = new("Item", Item),
                    _content = content,
                    _actionButton = buy,
                    _eventPoints = points,
                }
            );
    }

    /// <summary>
    /// Ref comes after Clickable, because the picture has to be clickable before there is a Button
    /// to hand out.
    /// </summary>
    private static Node Tab(string name, string key, out Button button) =>
        Ui.Picture(name, Plates.Well)
            .Sized(243, 120)
            .At(Anchor.Centre)
            .With(Ui.Heading(key, 52).Inset(Ui.Gap))
            .Clickable()
            .Ref(out button);

    /// <summary>
    /// Builds one card for the template. The parts are made first and kept in variables, since the
    /// component at the end needs references to all of them.
    /// </summary>
    private static Node Item()
    {
        var tag = Ui.Picture("Price", Plates.Pill, Palette.Ink)
            .Sized(168, 60)
            .At(Anchor.Bottom, 0, Ui.Gap)
            .With(
                Ui.Icon(Icons.Medal, 52).At(Anchor.Left, 14).Ref(out Image currency),
                Ui.Number("Value", size: 48).Fill(64, 0, 16).Ref(out Label price)
            );
        var padlock = Ui.Icon(Icons.Padlock, 60).At(Anchor.TopRight, -Ui.Gap, -Ui.Gap);
        var card = Ui.Picture("Item", Shelf)
            .Sized(300, 300)
            .At(Anchor.Centre)
            .With(Ui.Icon(Icons.Shirt, 240).At(Anchor.Top, 0, -Ui.Gap).Ref(out Image icon), padlock, tag)
            .Clickable();
        // The background and the button are fetched from the card itself, so this must follow
        // Clickable. The padlock, the tag, the currency icon and the price label go in together as
        // the card's requirement.
        return card.With(
            new CorvaleCustomizeButton
            {
                _notSelectedBG = Shelf,
                _selectedBG = Chosen,
                _background = card.Get<Image>(),
                _icon = icon,
                _action = card.Get<Button>(),
                _requirement = new(padlock, tag, currency, price),
            }
        );
    }
}
