using Corvale.Content.Rules;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The readouts along the top of a match.</summary>
public static class MatchHud
{
    private const int ComboLength = 5;

    public static Node Energy() =>
        Counter("energyBG", Icons.Bolt, out var energy).With(new ExhibitionEnergyControllerUI { _energy = energy });

    /// <summary>The wallet. It is also what pays the coins of every hit, so a match holds exactly one.</summary>
    public static Node Coins() =>
        Counter("Wallet", Icons.Coin, out var coins)
            .With(new ExhibitionCoinControllerUI { _counter = coins, _rules = GameRules.Attributes });

    /// <summary>The big number at the top centre.</summary>
    public static Node Score(out Label score) =>
        Ui.Number("Score", size: 140)
            .Outlined()
            .Sized(360, 160)
            .CentredAt(Anchor.Top, 0, -96)
            .Ref(out score)
            .With(new BumpOnChange());

    public static Node Counter(string name, Sprite icon, out Label value)
    {
        var counter = Ui.Counter(name, icon, out value);
        value.Node.With(new BumpOnChange());
        return counter;
    }

    /// <summary>The pips that fill towards the special mode, and the glow of the mode itself.</summary>
    public static Node Combo()
    {
        Node[] pips = [.. Enumerable.Range(0, ComboLength).Select(_ => Ui.Icon(Shapes.Disc, 30))];
        var filling = Ui.Glass("Filling", 264, 60)
            .CentredAt(Anchor.Top, 0, -212)
            .With(Ui.Row("Pips", 16, pips))
            .PoppingIn();

        var glow = Palette.Special.WithAlpha(0.5f);
        var full = Ui.Group(
                "SpecialMode",
                Ui.Picture("TopGlow", Plates.FadeDown, glow).Across(Anchor.Top, 340),
                Ui.Picture("Advice", ButtonStyle.Reward.Face)
                    .Sized(520, 76)
                    .CentredAt(Anchor.Top, 0, -220)
                    .With(
                        Ui.Icon(Icons.Star, 84).At(Anchor.Left, -12),
                        Ui.Heading("match_SpecialMode", 48).Fill(84, 4, 24, 4)
                    )
                    .PoppingIn()
            )
            .With(new Entrance());

        var meter = new ComboMeter
        {
            Pips = [.. pips.Select(pip => pip.Get<Image>())],
            Filling = filling,
            Full = full,
        };
        return Ui.Group("Combo", full.Hide(), filling.Hide()).With(meter);
    }
}
