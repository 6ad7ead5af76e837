/*
 * Checks two older parts of the shell, the popups of InfoService and the InitialLoading loader.
 * The popup test collects the actions that ran in a list; the loader test records announcements on
 * the game's bus. In both, a repeated trigger must not repeat the effect.
 */
using Corvale.Game.Core.Legacy;

namespace Corvale.Tests;

public sealed class LegacyShellTests
{
    [Fact]
    public void A_popup_runs_only_its_own_action_and_only_once() =>
        Rig.Run(_ =>
        {
            List<string> answers = [];
            var notice = Stage.Add("Notice").Hide().Add(new ToggledWindow());
            var coach = Stage.Add("Coach").Hide().Add(new ToggledWindow());
            var ok = coach.Node.Add(new Button());
            var info = Stage
                .Add("Info")
                .Add(new InfoService { popups = [new("Network_Alert", notice), new("Coach_Center", coach)] });

            info.ConnectionAlert("", "", () => answers.Add("first notice"));
            info.ConnectionAlert("", "", () => answers.Add("second notice"));
            // Closing the window runs the pending action, and the second alert has replaced the
            // first one's, so one answer is added.
            notice.TurnOff();
            info.PopCoachMain("", onConfirm: () => answers.Add("first coach"));
            ok.Clicked.Invoke();
            // This popup brings no action and must not inherit the earlier one, so the next click
            // adds nothing.
            info.PopCoachMain("");
            ok.Clicked.Invoke();

            Assert.Equal(["second notice", "first coach"], answers);
        });

    [Fact]
    public void The_older_loader_announces_its_content_once()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var announcements = player.Record<LoadingEvents.GameContentLoadedEvent>();
            Stage.Add("Loader").Add(new InitialLoading { statusText = new(), loadingSlider = new() });
            player.Frame();

            for (var i = 0; i < 8; i++)
                GameEventManager.Bus.Publish(new NetworkEvents.PlayerDataLoadEvent([]));

            Assert.Single(announcements);
        });
    }
}
