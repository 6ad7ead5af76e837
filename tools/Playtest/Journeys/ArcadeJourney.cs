/*
 * Drives arcade play through four launches of one installation and checks scores, wins and the
 * requests sent. PlayTwice starts from the menu, while the other three start from a link that
 * carries a user. The last two belong together and must keep their order: QuitInMidRun ends with a
 * run still open for "ben", and HearOfTheLastRun expects the next launch with the same link to
 * report it. MatchBot gives the answers, and Requests searches the connection's calls for what was
 * sent.
 */
using Corvale.Content.Matches;

namespace Corvale.Playtest.Journeys;

/// <summary>Two arcade runs from the menu, one from a competition link, and one that is cut off and sent when its link comes again.</summary>
public sealed class ArcadeJourney : Journey
{
    public const string EndScreen = EndGameArcadeCanvasController.m_endGameScene;

    public static string LinkFor(string user) => $"{new ServiceSettings().LinkPrefix}?userid={user}";

    /// <summary>
    /// Counts the calls whose body contains the text exactly, case included, so a search for JSON
    /// must match its field order and spacing.
    /// </summary>
    public static int Requests(Player player, string text) =>
        player.Connection.Calls.Count(call => call.Body.Contains(text));

    public override void Play(Installation game)
    {
        game.LaunchToMenu(PlayTwice);
        game.Launch(PlayFromLink, LinkFor("ada"));
        game.Launch(QuitInMidRun, LinkFor("ben"));
        game.Launch(HearOfTheLastRun, LinkFor("ben"));
    }

    private static void PlayTwice(Player player)
    {
        player.Press("BTN_Arcade");
        player.Snap("warning");
        player.Press("btn_arcadeOk");
        var match = player.WaitFor<CorvaleArcadeManager>();
        player.Snap("ready");

        using var bot = new MatchBot(player);
        var extensions = player.Record<ArcadeEvents.AddedSecondsEvent>();
        // The early answers at commands 2 and 12 break up the run of specials, which goes on until
        // two extensions of time have been recorded.
        bot.Script = command => command is 2 or 12 ? Answer.Early : Answer.Special;
        bot.PlayUntil(() => extensions.Count == 2);
        player.Snap("special", settle: 0.3f);
        bot.Script = command => command < 30 ? Answer.Special : Answer.Perfect;
        bot.PlayUntil(() => match._currentDuration < 8);
        player.Snap("last-seconds", settle: 0);
        player.Check(bot.Play(), "a first score is a win");
        player.WaitForScene(EndScreen);
        player.Snap("new-best");
        // Read before the replay, because the second run must leave this same text in
        // BestScore/Value.
        var best = player.Read("FinalScore");
        player.Check(match.currentLevel > 1 && player.Sees("NewBest"), "the run got harder and set the best score");

        player.Press("BTN_Replay");
        player.WaitUntilClosed(EndScreen);
        // One perfect answer and then none gives ten points, which the end screen shows as "0010".
        player.Check(!bot.Play(Answer.Perfect, Answer.None), "a lower score is no win");
        player.WaitForScene(EndScreen);
        player.Snap("no-new-best");
        player.Check(
            player.Read("FinalScore") == "0010" && player.Read("BestScore/Value") == best,
            "the best score stands"
        );
        player.Check(Requests(player, "Arcade Score") == 2, "each run was verified and recorded");
        player.Press("BTN_Menu");
        player.WaitForMenu();
    }

    private static void PlayFromLink(Player player)
    {
        player.WaitForScene(ArcadeGameplay.Name);
        using var bot = new MatchBot(player);
        bot.Play(Answer.Perfect, Answer.Perfect, Answer.None);
        player.WaitForScene(EndScreen);
        player.Snap("competition-end");
        player.Check(!player.Sees("BTN_Replay"), "a competition run cannot be replayed");
        // Two perfect answers at ten points each make the mainScore of 20, and the count of 1 also
        // rules out a second submission.
        player.Check(
            Requests(player, "\"mainScore\":20,\"secondaryScore\":0,\"username\":\"ada\"") == 1,
            "the run was submitted"
        );
        player.Press("BTN_Menu");
        player.WaitForMenu();
        // The pause gives the menu time to start another run, without which the next check could
        // pass too soon.
        player.Wait(2);
        player.Check(!player.IsIn(ArcadeGameplay.Name), "the entry is used up");
    }

    private static void QuitInMidRun(Player player)
    {
        player.WaitForScene(ArcadeGameplay.Name);
        using var bot = new MatchBot(player);
        var hits = player.Record<CommandEvents.PerfectEvent>();
        // Stops after three hits, 30 points, with the match unfinished; HearOfTheLastRun looks for
        // that number.
        bot.PlayUntil(() => hits.Count == 3, Answer.Perfect);
    }

    private static void HearOfTheLastRun(Player player)
    {
        player.WaitUntil(
            () => Stage.FindAll<Label>().Any(label => label.Text.Contains("30") && label.Text.Length > 20),
            "the alert"
        );
        player.Snap("resent");
        player.Check(
            Requests(player, "\"mainScore\":30,\"secondaryScore\":0,\"username\":\"ben\"") == 1,
            "the cut-off run was sent"
        );
    }
}
