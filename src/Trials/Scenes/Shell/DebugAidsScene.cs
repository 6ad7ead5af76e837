/*
 * Gathers testing tools on one page and a list of crashes on a canvas of its own. Build makes the
 * store item and the link opener first, since they are attached to the page's canvas and also
 * called by its buttons. The page is then added and its body filled through the references caught
 * on the way. CrashList supplies the second canvas, with CrashRow as the builder for its rows.
 */
using Corvale.Content.Debugging;
using Corvale.Content.Shell;
using Corvale.Content.Widgets;
using Corvale.Trials.Backend.Prototype;

namespace Corvale.Trials.Scenes;

/// <summary>The testers' page: the short cuts, the frame rate, a store item, the support desk and the crash reports.</summary>
public static class DebugAidsScene
{
    public const string Name = "DebugAids";

    /// <summary>
    /// Feeds both the link tag in the support text and the Support button, so the two lead to the
    /// same address.
    /// </summary>
    private const string SupportAddress = "mailto:support@corvale.example";

    public static void Build(Scene scene)
    {
        var (item, link) = (new StoreItemHandler { debugItemName = "Test item" }, new ExternalLink());
        var support = Ui.Text("SupportText", $"Send reports to <link=\"{SupportAddress}\">the support desk</link>.")
            .With(new URLAccessLinkTMP());
        // Two references to one widget: the label's node gets FrameRateLabel, while
        // EnableFPSController gets the whole counter, icon included.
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
        // The page was built with no title key, so its title is set here as plain text.
        title.Text = "Debug aids";
        body.With(
            Ui.Counter("Wallet", Icons.Coin, out var coins).At(Anchor.Top),
            DebugAids.Panel().At(Anchor.Top, 0, -120),
            Ui.Row(
                    "Links",
                    2 * Ui.Gap,
                    DebugAids.Button("btn_item", "Buy item", item.PressItemButton),
                    DebugAids.Button("btn_support", "Support", () => link.OnClick(SupportAddress))
                )
                .Across(Anchor.Top, Ui.ButtonHeight, -684),
            support.Across(Anchor.Top, 96, -840)
        );
        coins.Node.Add(new WalletLabel());
        scene.Add(CrashList());
    }

    private static Node CrashList()
    {
        var list = Ui.Well("CrashList", 1008, 540)
            .At(Anchor.Bottom, 0, 36)
            .With(
                Ui.Number("Heading").Across(Anchor.Top, 108).Ref(out Label heading),
                Ui.ScrollList(out var rows, Ui.Gap).Fill(0, 108, 0, Ui.Gap)
            );
        // The list starts with no rows. Crashes is given CrashRow as a method, along with the
        // container and the heading.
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

    /// <summary>
    /// Measured from the right edge, Remove covers 12 to 252, Log covers 264 to 444, and the
    /// caption stops at 456, so each is 12 from the next. Widening a button means moving its
    /// neighbours.
    /// </summary>
    private static Node CrashRow(string caption, Action log, Action remove) =>
        Ui.Card("Crash", 960, 156)
            .With(
                Ui.Text("Caption", caption, 36).Tinted(Palette.Ink).Aligned(Anchor.Left).Fill(24, 0, 456, 0),
                DebugAids.Button("btn_log", "Log", log).Sized(180, Ui.ButtonHeight).At(Anchor.Right, -264),
                DebugAids.Button("btn_remove", "Remove", remove).Sized(240, Ui.ButtonHeight).At(Anchor.Right, -12)
            );
}
