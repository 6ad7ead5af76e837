/*
 * Tests for the competition entry: reading the user from a link, keeping unsent runs, submitting
 * them and showing refusals. Several launches share one installation, so what a session leaves
 * behind is found by the next. The backend's recorded calls serve as evidence of what was sent,
 * and failures are injected by matching text in the call body. A link may arrive at launch or be
 * delivered to a running game, and both ways are used.
 */
using Newtonsoft.Json.Linq;

namespace Corvale.Tests;

public class CompetitionTests
{
    /// <summary>
    /// It must stay a constant, because the attributes below build their links from it.
    /// </summary>
    private const string Platform = "https://play.pondrel.example";

    /// <summary>
    /// The user is taken from the platform's address even inside another link, and ends at the next
    /// "&amp;". The parameter name must match in full, so "otheruserid" gives nothing, as do an
    /// empty value, a value with a line break and another host.
    /// </summary>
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
    public void A_cut_off_run_is_sent_only_through_its_own_users_link_and_told_of_only_once_it_has_been()
    {
        using var game = new Installation();
        game.Launch(
            player =>
            {
                player.WaitUntil(() => PondrelUser.HaveData, "the entry");
                // Two normal hits at 10 and one special at 30 make the 50 points and single
                // special hit expected below. The session ends without submitting them.
                PondrelAPI.AddNormalScore();
                PondrelAPI.AddNormalScore();
                PondrelAPI.AddSpecialScore();
            },
            Platform + "?userid=ANN"
        );
        game.Launch(player =>
        {
            Trials.TrialScenes.SkipIntroductions();
            player.WaitForMenu();
            // Another user's link becomes the current entry but must leave Ann's run unsent.
            AppLinks.Deliver(Platform + "?userid=BOB");
            player.Wait(15);
            Assert.DoesNotContain(player.Connection.Calls, call => call.Body.Contains("SubmitPondrelScore"));
            Assert.Equal((true, "BOB"), (PondrelUser.HaveData, PondrelUser.Data?.username));

            // Ann's own link now triggers the submission, but it fails, so no message may claim
            // success and the run must be kept for another try.
            player.Connection.Fails = call => call.Body.Contains("SubmitPondrelScore");
            AppLinks.Deliver(Platform + "?userid=ANN");
            player.Wait(15);
            Assert.False(player.Sees("AlertWindow"));

            player.Connection.Restore();
            // Cleared so that Single below counts only submissions made after the connection came
            // back, and not the failed one.
            player.Connection.Calls.Clear();
            AppLinks.Deliver(Platform + "?userid=ANN");
            Assert.Contains("50", player.Read("AlertWindow/Window/Body/Message"));
            player.Press("btn_alertOk");
            player.Wait(15);

            var submission = JObject.Parse(
                player.Connection.Calls.Single(call => call.Body.Contains("SubmitPondrelScore")).Body
            );
            Assert.Equal("50 1 ANN", string.Join(' ', submission.SelectTokens("FunctionParameter.*")));
            Assert.False(player.Sees("AlertWindow"));
        });
    }

    /// <summary>
    /// The total alone does not decide: -1 and 2 would give 50 points but are refused for the
    /// negative count. An accepted pair such as 11 and 46 scores 110 + 1380 = 1490.
    /// </summary>
    [Theory]
    [InlineData(53, 0, true)]
    [InlineData(11, 46, true)]
    [InlineData(62, 0, false)]
    [InlineData(100_000_014, 0, false)]
    [InlineData(-1, 2, false)]
    public void The_backend_scores_only_hits_that_one_run_can_hold(int normal, int special, bool isScored) =>
        Play.FromMenu(player =>
        {
            // Both callbacks write here, so the wait ends on success and on refusal alike, and the
            // text shows which it was.
            string? outcome = null;
            Cloud.Send(
                new Requests.ExecuteCloudScript(
                    "CreateArcadeScore",
                    new { normalScoreHits = normal, specialScoreHits = special }
                ),
                call => outcome = $"{call.FunctionResult}",
                error => outcome = error.Message
            );
            player.WaitUntil(() => outcome is not null, "the answer");
            Assert.Equal(isScored ? $"{10 * normal + 30 * special}" : "No run can have these hits.", outcome);
        });

    [Fact]
    public void The_hits_of_two_unsent_runs_are_never_added_up()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            Content.Rules.GameRules.Arcade._duration = 8;
            // The run cannot be verified, so its hits stay stored when the next run begins.
            player.Connection.Fails = call => call.Body.Contains("CreateArcadeScore");
            AppLinks.Deliver(Platform + "?userid=ANN");
            player.WaitFor<CorvaleArcadeManager>();
            using var bot = new MatchBot(player);
            var hits = player.Record<CommandEvents.PerfectEvent>();
            bot.Play(Answer.Perfect, Answer.Perfect, Answer.None);

            // Unverified, the entry is still active, and the menu leads straight into another run.
            player.Press("BTN_Menu");
            player.WaitUntil(() => Stage.Find<CorvaleArcadeManager>()?._currentDuration > 0, "the second run");
            // The recorder spans both runs, so a count of three means one hit in the second: 20
            // points for the first run and 10 for the second.
            bot.PlayUntil(() => hits.Count == 3, Answer.Perfect);
        });
        game.LaunchToMenu(
            player =>
                Assert.Equal(
                    ["20", "10"],
                    player
                        .Connection.Calls.Where(call => call.Body.Contains("SubmitPondrelScore"))
                        .Select(call => $"{JObject.Parse(call.Body).SelectToken("FunctionParameter.mainScore")}")
                ),
            Platform + "?userid=ANN"
        );
    }

    [Fact]
    public void The_platforms_refusal_is_shown_in_its_own_words() =>
        Play.FromMenu(player =>
        {
            // A negative score provokes the refusal, and the window's title must carry the
            // platform's own code.
            PondrelAPI.SubmitScore(-1, 0, "ANN");
            Assert.Equal("Pondrel Error (E400)", player.Read("AlertWindow/Window/Banner/Title"));
        });
}
