/*
 * Turns pairs of button node and action name into the entries of one analytics component, which
 * the caller adds to its screen.
 */
using static Corvale.Game.Analytics.AnalyticsButtonUI<Corvale.Game.Analytics.CorvaleAnalyticsType>;

namespace Corvale.Content.Shell;

/// <summary>Analytics for the buttons of a screen.</summary>
public static class ClickReports
{
    /// <summary>Reports each click as "Screen:Action:002Level:250Coins".</summary>
    public static CorvaleAnalyticsButtonUI Of(string screen, params (Node Button, string Action)[] buttons) =>
        new() { _buttons = [.. buttons.Select(each => Entry(screen, each.Button, each.Action))] };

    /// <summary>
    /// The doubled braces leave placeholders for later: "Exhibition" and "Play" give
    /// "Exhibition:Play:{0}:{1}" under the key "exhibition". The level must stay before the coins,
    /// since the placeholders go by position.
    /// </summary>
    private static RegisterButtonDataUI Entry(string screen, Node button, string action) =>
        new(
            button.Get<Button>(),
            new ResultData(
                screen.ToLowerInvariant(),
                screen,
                $"{screen}:{action}:{{0}}:{{1}}",
                new RegisterData(CorvaleAnalyticsType.CamplexLevel),
                new RegisterData(CorvaleAnalyticsType.CurrentCoins)
            )
        );
}
