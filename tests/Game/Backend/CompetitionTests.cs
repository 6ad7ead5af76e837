using Newtonsoft.Json.Linq;

namespace Corvale.Tests;

public class CompetitionTests
{
    private const string Platform = "https://play.pondrel.example";

    [Theory]
    [InlineData(Platform + "?userid=ABC", "ABC")]
    [InlineData(Platform + "/go?foo=1&userid=ABC&x=1", "ABC")]
    [InlineData("https://short.example/?link=" + Platform + "?userid=ABC&x=1", "ABC")]
    [InlineData(Platform + "?otheruserid=ABC", null)]
    [InlineData(Platform + "?userid=&x=1", null)]
    [InlineData(Platform + "?userid=A\nB", null)]
    [InlineData(Platform, null)]
    [InlineData("https://elsewhere.example?userid=ABC", null)]
    public void A_link_names_its_user(string link, string? user) => Assert.Equal(user, PondrelDeepLink.UserOf(link));

    [Fact]
    public void A_cut_off_run_is_sent_under_its_own_user_and_told_of_only_once_it_has_been()
    {
        using var game = new Installation();
        game.Launch(
            player =>
            {
                player.WaitUntil(() => PondrelUser.HaveData, "the entry");
                PondrelAPI.AddNormalScore();
                PondrelAPI.AddNormalScore();
                PondrelAPI.AddSpecialScore();
            },
            Platform + "?userid=ANN"
        );
        game.Launch(player =>
        {
            Trials.TrialScenes.SkipIntroductions();
            player.Connection.Fails = call => call.Body.Contains("SubmitPondrelScore");
            player.WaitForMenu();
            Assert.False(player.Sees("AlertWindow"));

            player.Connection.Restore();
            player.Connection.Calls.Clear();
            AppLinks.Deliver(Platform + "?userid=BOB");
            Assert.Contains("50", player.Read("AlertWindow/Window/Body/Message"));
            player.Press("btn_alertOk");
            player.Wait(15);

            var submission = JObject.Parse(
                player.Connection.Calls.Single(call => call.Body.Contains("SubmitPondrelScore")).Body
            );
            Assert.Equal("50 1 ANN", string.Join(' ', submission.SelectTokens("FunctionParameter.*")));
            Assert.Equal((true, "BOB"), (PondrelUser.HaveData, PondrelUser.Data?.username));
            Assert.False(player.Sees("AlertWindow"));
        });
    }

    [Fact]
    public void The_hits_of_two_unsent_runs_are_never_added_up()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            Content.Rules.GameRules.Arcade._duration = 8;
            player.Connection.Fails = call => call.Body.Contains("CreateArcadeScore");
            AppLinks.Deliver(Platform + "?userid=ANN");
            player.WaitFor<CorvaleArcadeManager>();
            using var bot = new MatchBot(player);
            var hits = player.Record<CommandEvents.PerfectEvent>();
            bot.Play(Answer.Perfect, Answer.Perfect, Answer.None);

            // Unverified, the entry is still active, and the menu leads straight into another run.
            player.Press("BTN_Menu");
            player.WaitUntil(() => Stage.Find<CorvaleArcadeManager>()?._currentDuration > 0, "the second run");
            bot.PlayUntil(() => hits.Count == 3, Answer.Perfect);
        });
        game.LaunchToMenu(player =>
            Assert.Equal(
                ["20", "10"],
                player
                    .Connection.Calls.Where(call => call.Body.Contains("SubmitPondrelScore"))
                    .Select(call => $"{JObject.Parse(call.Body).SelectToken("FunctionParameter.mainScore")}")
            )
        );
    }

    [Fact]
    public void The_platforms_refusal_is_shown_in_its_own_words() =>
        Play.FromMenu(player =>
        {
            PondrelAPI.SubmitScore(-1, 0, "ANN");
            Assert.Equal("Pondrel Error (E400)", player.Read("AlertWindow/Window/Banner/Title"));
        });
}
