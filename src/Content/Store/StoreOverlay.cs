/*
 * Lays out the store page with its two offer cards, one daily and one paid for by watching a
 * sponsor. Offer builds a card and also gives back a StoreOfferUIItem that ties the card's button,
 * labels and picture together. Build hands both items to StoreDailyCoinsController, which works
 * the offers from then on. A claim event separately sets off the confetti through ClaimCheer.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Store;

/// <summary>The store: two timed offers of free coins.</summary>
public static class StoreOverlay
{
    /// <summary>
    /// The overlay is registered under this name, and its corner exit is given the same one.
    /// </summary>
    public const string Name = "Store";

    private const float CardHeight = 588;

    public static void Build(Scene scene)
    {
        var daily = Offer(
            "DailyCoins",
            "store_daily",
            [Icons.Gift, Icons.Calendar],
            Palette.Amber,
            Ui.Button("btn_dailyCoins", "store_claim", icon: Icons.Check, style: ButtonStyle.Main),
            out var dailyItem
        );
        var sponsor = Offer(
            "SponsorCoins",
            "store_sponsor",
            [Icons.CoinBag, Icons.Coins, Icons.Coin, Icons.Clock],
            Palette.Special,
            Ui.Button("btn_sponsorCoins", "store_watch", icon: Icons.Video, style: ButtonStyle.Reward),
            out var sponsorItem
        );

        var canvas = scene
            .Add(Ui.Canvas("StoreCanvas", Layers.Page))
            .With(Ui.Page("Offers", "store_title", out var body));
        // The first card starts 48 down and ends at 636; the second starts at 588 + 108 = 696,
        // which leaves 60 between them.
        body.With(
            daily.At(Anchor.Top, 0, -48).PoppingIn(0.05f),
            sponsor.At(Anchor.Top, 0, -CardHeight - 108).PoppingIn(0.12f),
            Ui.Paragraph("store_note", 36).Tinted(Palette.Mist).Across(Anchor.Bottom, 72, 72)
        );
        // The confetti starts hidden, and ClaimCheer hides and shows it again at each claim, so a
        // second claim restarts it.
        canvas.With(Shell.OverlayExits.Corner(Name), Ui.Confetti().Hide().Ref(out Node confetti));
        canvas.With(
            new StoreDailyCoinsController { _offerItems = [dailyItem, sponsorItem] },
            new ClaimCheer { Confetti = confetti }
        );
    }

    /// <summary>
    /// The key gives two texts: "store_daily" is the heading and "store_daily_about" the paragraph,
    /// so both must exist. The name becomes the item's offer name as well as the card's node name,
    /// so renaming the card also changes what the controller is given. The array of art must not be
    /// empty, since its first sprite is shown at the start.
    /// </summary>
    private static Node Offer(
        string name,
        string key,
        Sprite[] artByClaims,
        Color glow,
        Node button,
        out StoreOfferUIItem item
    )
    {
        var showcase = Ui.Picture("Showcase", Plates.Rounded, Palette.TealDark)
            .Sized(396, 444)
            .At(Anchor.TopLeft, 24, -24)
            .With(
                Ui.Icon(Shapes.Glow, 396, glow.WithAlpha(0.55f)),
                Ui.Sunburst(396, glow.WithAlpha(0.8f)),
                Ui.Icon(artByClaims[0], 264).Ref(out Image art).With(new Pulse { Amount = 0.03f, Seconds = 2 })
            );
        // The showcase ends at 24 + 396 = 420, so a left inset of 456 leaves 36 between them. The
        // bottom inset of 120 keeps the button clear of the footer, which reaches 24 + 72 = 96.
        var terms = Ui.Group(
                "Terms",
                Ui.Heading(key, 64).Tinted(Palette.Ink).Aligned(Anchor.Left).Across(Anchor.Top, 72),
                Ui.Paragraph(key + "_about", 36)
                    .Tinted(Palette.Slate)
                    .Aligned(Anchor.TopLeft)
                    .Across(Anchor.Top, 96, -76),
                Ui.Icon(Icons.Coin, 96).At(Anchor.TopLeft, 0, -186),
                Ui.Number("Prize", size: 108)
                    .Tinted(Palette.Teal)
                    .Aligned(Anchor.Left)
                    .Sized(360, 120)
                    .At(Anchor.TopLeft, 114, -174)
                    .Ref(out Label prize),
                button.Across(Anchor.Bottom, Ui.ButtonHeight)
            )
            .Fill(456, 30, 36, 120);
        // The right inset of 300 keeps the countdown off the "store_left" heading, which covers 92
        // to 292 from the right edge.
        var footer = Ui.Group(
                "Footer",
                Ui.Icon(Icons.Clock, 52, Palette.Slate).At(Anchor.Left),
                Ui.Text("Countdown", size: 38)
                    .Tinted(Palette.Slate)
                    .Aligned(Anchor.Left)
                    .Fill(68, 0, 300, 0)
                    .Ref(out Label countdown),
                Ui.Heading("store_left", 44)
                    .Tinted(Palette.Slate)
                    .Aligned(Anchor.Right)
                    .Sized(200, 72)
                    .At(Anchor.Right, -92),
                Ui.Icon(Shapes.Disc, 72, Palette.Teal)
                    .At(Anchor.Right)
                    .With(Ui.Number("Left", size: 48).Ref(out Label left))
            )
            .Across(Anchor.Bottom, 72, 24, 36);

        // The title field takes the prize figure and not the heading, which is fixed text that the
        // item never sees.
        item = new()
        {
            _offerName = name,
            _offerButton = button.Get<Button>(),
            _titleTextField = prize,
            _timeTextField = countdown,
            _timerLocalizationKey = "store_refill",
            _counterTextField = left,
            _offerIcon = art,
            _offerIconSprites = artByClaims,
        };
        return Ui.Card(name, 1008, CardHeight).With(showcase, terms, footer);
    }
}
