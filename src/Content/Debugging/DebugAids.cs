using Corvale.Content.Widgets;
using Corvale.Game.Backend.Prototype;

namespace Corvale.Content.Debugging;

/// <summary>The aids for testers and support. Only a trial, with its throw-away save, keeps the panel of short cuts.</summary>
public static class DebugAids
{
    public const string Name = "DebugAids";

    private const string SupportAddress = "mailto:support@corvale.example";

    /// <summary>Five taps on this strip copy the player's id, and show it.</summary>
    public static Node PlayerIdStrip()
    {
        var id = Ui.Text("PlayerId", size: 36).Tinted(Palette.Mist).Hide().Ref(out Label label);
        var button = Ui.Group("btn_playerId").With(new HitArea(), new Button());
        var panel = Panel().Hide();
        return Ui.Group("Support", id, button, panel)
            .With(
                new DebugSystemController
                {
                    debugTools = panel,
                    debugButton = button.Get<Button>(),
                    txtID = label,
                }
            );
    }

    public static void Build(Scene scene)
    {
        var (item, link) = (new StoreItemHandler { debugItemName = "Test item" }, new ExternalLink());
        var support = Ui.Text("SupportText", $"Send reports to <link=\"{SupportAddress}\">the support desk</link>.")
            .With(new URLAccessLinkTMP());
        var frameRate = Ui.Counter("FrameRate", Icons.Stopwatch, out var rate).At(Anchor.TopRight, -36, -48);
        rate.Node.Add(new FrameRateLabel());

        scene.Add(
            Ui.Canvas("DebugCanvas", Layers.Page)
                .With(Ui.Page("Aids", null, out var body).Ref(out Label title), frameRate)
                .With(
                    item,
                    link,
                    new StoreUIController(),
                    new EnableFPSController { _fps = frameRate, _enabled = true }
                )
        );
        title.Text = "Debug aids";
        body.With(
            Ui.Counter("Wallet", Icons.Coin, out var coins).At(Anchor.Top),
            Panel().At(Anchor.Top, 0, -120),
            Ui.Row(
                    "Links",
                    2 * Ui.Gap,
                    Button("btn_item", "Buy item", item.PressItemButton),
                    Button("btn_support", "Support", () => link.OnClick(SupportAddress))
                )
                .Across(Anchor.Top, Ui.ButtonHeight, -684),
            support.Across(Anchor.Top, 96, -840)
        );
        coins.Node.Add(new Shell.WalletLabel());
        scene.Add(CrashList());
    }

    private static Node Panel()
    {
        var coins = Button("btn_coins", "+10 coins");
        var gold = Button("btn_gold", "+10000 coins");
        var stars = Button("btn_stars", "Unlock stars");
        return Ui.Panel("DebugPanel", 1008, 528)
            .With(Ui.Column("Buttons", 2 * Ui.Gap, coins, gold, stars))
            .With(
                new DebugCoinGifter { _addButton = coins.Get<Button>() },
                new DebugTool { btnGold = gold.Get<Button>(), btnStars = stars.Get<Button>() }
            );
    }

    private static Node CrashList()
    {
        var list = Ui.Well("CrashList", 1008, 540)
            .At(Anchor.Bottom, 0, 36)
            .With(
                Ui.Number("Heading").Across(Anchor.Top, 108).Ref(out Label heading),
                Ui.ScrollList(out var rows, Ui.Gap).Fill(0, 108, 0, Ui.Gap)
            );
        return Ui.Canvas("Crashes", Layers.Debug)
            .With(list)
            .With(
                new Crashes
                {
                    Heading = heading,
                    Rows = rows,
                    BuildRow = CrashRow,
                }
            );
    }

    private static Node CrashRow(string caption, Action log, Action remove) =>
        Ui.Card("Crash", 960, 156)
            .With(
                Ui.Text("Caption", caption, 36).Tinted(Palette.Ink).Aligned(Anchor.Left).Fill(24, 0, 456, 0),
                Button("btn_log", "Log", log).Sized(180, Ui.ButtonHeight).At(Anchor.Right, -264),
                Button("btn_remove", "Remove", remove).Sized(240, Ui.ButtonHeight).At(Anchor.Right, -12)
            );

    private static Node Button(string name, string caption, Action? onClick = null)
    {
        var button = Ui.Button(name, null, onClick).Sized(492, Ui.ButtonHeight).Ref(out Label label);
        label.Text = caption;
        return button;
    }
}
