using Corvale.Content.Widgets;

namespace Corvale.Content.Debugging;

/// <summary>The aids for testers and support. Only a trial, with its throw-away save, keeps the panel of short cuts.</summary>
public static class DebugAids
{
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

    /// <summary>The short cuts for testers: coins and stars.</summary>
    public static Node Panel()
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

    /// <summary>A button of the testers' pages, whose caption is never translated.</summary>
    public static Node Button(string name, string caption, Action? onClick = null)
    {
        var button = Ui.Button(name, null, onClick).Sized(492, Ui.ButtonHeight).Ref(out Label label);
        label.Text = caption;
        return button;
    }
}
