/*
 * Tests that the backend wrapper calls back properly and releases the wait screen, whether a
 * request succeeds or fails. Cases lists requests with the text expected from each outcome, and
 * Outcome sends one, lets a few frames pass and turns whatever was reported into text. The whole
 * table runs within one game, so accounts and data written by one row are there for the next. A
 * second test covers sign-ins that the backend turns down.
 */
namespace Corvale.Tests;

public class RequestWrapperTests
{
    /// <summary>
    /// Each use makes a new controller, so a row cannot rely on state held in an earlier instance;
    /// the lock counter and the player's id are read from the class itself.
    /// </summary>
    private static PlayfabController Backend => new();

    [Fact]
    public void Each_request_reports_its_answer_or_its_failure_and_lets_go_of_the_wait_screen() =>
        Play.FromMenu(player =>
        {
            // The failing half of the table logs these errors on purpose, so they are announced
            // before the first request.
            foreach (var line in (string[])["The connection failed", "Playfab Controller"])
                player.Log.Expect(line);

            // Each row is sent twice, first answered and then failing, so data a row writes
            // survives its failed repeat. The title data row shows the dependence: its "1 2 21"
            // joins "a", "b" and the age from the profile row, sorted as text.
            foreach (var (send, whenAnswered, whenFailed) in Cases())
            {
                Assert.Equal(whenAnswered, Outcome(player, send));
                player.Connection.Fails = _ => true;
                Assert.Equal(whenFailed, Outcome(player, send));
                // Without this the next row's first request would fail as well.
                player.Connection.Restore();
            }
        });

    [Fact]
    public void A_sign_in_with_an_outside_account_is_refused_and_its_code_is_not_logged() =>
        Play.FromMenu(player =>
        {
            // The recognisable code is passed to three of the four calls so that a search of the
            // log can find it. All four must be refused, which gives four matching lines.
            Backend.GoogleLogin("secret-code");
            Backend.LinkGoogleAccount("secret-code", force: true);
            Backend.GameCenterLogin();
            Backend.LinkGameCenterAccount("secret-code", force: false);
            player.Frames(3);

            Assert.Equal(4, player.Log.Lines.Count(line => line.StartsWith("ErrorThis backend does not offer")));
            Assert.DoesNotContain(player.Log.Lines, line => line.Contains("secret-code"));
        });

    /// <summary>In order: later rows read what earlier ones wrote. The embedded backend sells nothing.</summary>
    private static (Action<Action<object?>> Send, string WhenAnswered, string WhenFailed)[] Cases() =>
        [
            (tell => Backend.IOSLogin("", result => tell(result)), "NewAccount", "Failure"),
            (tell => Backend.CustomLogin("", result => tell(result), true), "NewAccount", "Failure"),
            (tell => NetworkController.Service.IOSLogin("", result => tell(result)), "ExistingAccount", "Failure"),
            (tell => NetworkController.Service.CustomLogin("", result => tell(result)), "ExistingAccount", "Failure"),
            (tell => Backend.Login("", result => tell(result)), "ExistingAccount", "Failure"),
            (
                tell => Backend.UpdatePlayerProfile("Ann", "21", "", "", "ann.png", done => tell(done), true),
                "True",
                "False"
            ),
            (
                tell =>
                    Backend.LoadPlayerProfile(PlayfabController.PlayFabId, account =>
                        tell(account?.AccountInfo.TitleInfo?.AvatarUrl ?? "none")
                    ),
                "ann.png",
                "none"
            ),
            (tell => Backend.GetProfile("", profile => tell($"{profile}".Contains("Ann"))), "True", ""),
            (tell => Backend.SavePlayerTitleData(new() { ["a"] = "1" }, done => tell(done), true), "True", ""),
            (tell => Backend.UpdatePlayerData("b", "2", () => tell("done"), () => tell("failed")), "done", "failed"),
            (
                tell =>
                    Backend.LoadPlayerTitleData(["a", "age_range", "b"], data =>
                        tell(string.Join(' ', data.Values.Select(record => record.Value).Order()))
                    ),
                "1 2 21",
                ""
            ),
            (
                tell =>
                {
                    // Sent first and without a callback; the leaderboard that follows must already
                    // show the 7. When the connection fails the rows are null, which prints as
                    // nothing before the comma in "(, True)".
                    Backend.UpdateScore(7);
                    Backend.GetLeaderboard("Weekly Distance", (rows, failed) => tell((rows?[0].StatValue, failed)));
                },
                "(7, False)",
                "(, True)"
            ),
            (
                tell => Backend.GetFriendsLeaderboard("Weekly Distance", (rows, failed) => tell((rows?.Count, failed))),
                "(0, False)",
                "(, True)"
            ),
            (tell => Backend.GetFriends(friends => tell(friends?.Count ?? -1)), "0", "-1"),
            (
                tell => Backend.LoadCatalog("c", (failed, items) => tell((failed, items?.Count))),
                "(False, 0)",
                "(True, )"
            ),
            (tell => Backend.LoadStore("s", "c", items => tell(items?.Count ?? -1), true), "0", "-1"),
            (tell => Backend.LoadUserInventory(owned => tell(owned.Inventory.Count), true), "0", ""),
            (tell => Backend.PurchaseItem("ball", "c", "s", "SC", 1, done => tell(done), true), "False", "False"),
            (tell => Backend.StartPurchase("ball", "s", "SC", 1, failed => tell(failed), true), "True", "True"),
            (
                tell => Backend.AddOrRemoveVirtualCurrency("SC", -5, tell, error => tell(error.Message)),
                "This backend does not offer SubtractUserVirtualCurrency.",
                "The connection failed."
            ),
            (tell => NetworkController.AddXP(150, reply => tell(reply?.Contains("400"))), "True", ""),
        ];

    /// <summary>
    /// Sends one request and returns everything it reported, as text. An empty result means the
    /// callback was not called, which several rows expect on failure. A callback made twice yields
    /// "True and True" and so fails the comparison.
    /// </summary>
    private static string Outcome(Player player, Action<Action<object?>> send)
    {
        List<object?> told = [];
        send(told.Add);
        player.Frames(5);

        // Both are checked after success and after failure: a lock left behind would keep the
        // screen up and spoil the rows that follow.
        Assert.Equal(0, PlayfabController.loadingLockCounter);
        Assert.False(player.IsIn(PlayfabController.loadingLockScene));
        return string.Join(" and ", told);
    }
}
