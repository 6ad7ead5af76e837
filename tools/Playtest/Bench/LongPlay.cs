/*
 * Plays match after match until the asked minutes of game time are over, and takes memory readings
 * along the way. The command hands its options to Play, which gets from the menu into the first
 * match and then loops: play, sometimes double the coins, then replay or go through the menu.
 * Event handlers count the advertisements during the loop, and Read copies that count into each
 * reading. The limit is checked only between matches, so the last one may run past it.
 */
using System.CommandLine;

namespace Corvale.Playtest.Bench;

/// <summary>The memory in use at the end of a match, after a full collection.</summary>
internal sealed record LongPlayReading(int Minutes, int Matches, int Advertisements, double HeapMb, long RssMb);

/// <summary>The readings of a <see cref="LongPlay"/>.</summary>
internal sealed record LongPlayReport(List<LongPlayReading> Readings) : IReport
{
    /// <summary>
    /// The widths match the headings: "   managed heap" has 15 characters, which are 12 for the
    /// number and 3 for " MB".
    /// </summary>
    public string ToTable() =>
        "minutes   matches   advertisements   managed heap   resident\n"
        + string.Join(
            '\n',
            Readings.Select(at =>
                $"{at.Minutes, 7}{at.Matches, 10}{at.Advertisements, 17}{at.HeapMb, 12:0.00} MB{at.RssMb, 8} MB"
            )
        );
}

/// <summary>
/// Hours of the match loop that people play on the bus: a match, an interstitial, play again, now and then double coins
/// and a visit to the menu. Of its frames one in ten is drawn. Does memory level off?
/// </summary>
internal sealed class LongPlay(Player player, FrameMeter meter)
{
    private const int DrawsEvery = 10;
    private const int MatchesPerVisitToMenu = 6;

    /// <summary>From this rank on, every replay shows an interstitial.</summary>
    private const int RankOfInterstitials = 3;

    private static readonly Option<int> Minutes = new("--minutes")
    {
        Description = "How many minutes of game time to play",
        DefaultValueFactory = _ => 120,
    };

    private static readonly Option<int> Every = new("--every")
    {
        Description = "How many minutes of game time between two readings",
        DefaultValueFactory = _ => 10,
    };

    private static readonly Option<bool> Json = new("--json") { Description = "Prints the figures as JSON" };

    private int _advertisements;

    public static Command Command() =>
        Benchmark.InFreshProcess(
            new Command("soak", "Plays the match loop for hours and reads the memory as it goes")
            {
                Minutes,
                Every,
                Json,
            },
            (player, meter, given) =>
            {
                var report = new LongPlay(player, meter).Play(given.GetValue(Minutes), given.GetValue(Every));
                // ToJson is a default method of the interface, so it can be called only through
                // the cast.
                Console.WriteLine(given.GetValue(Json) ? ((IReport)report).ToJson() : report.ToTable());
                return [];
            }
        );

    public LongPlayReport Play(int minutes, int minutesPerReading)
    {
        player.WaitForMenu();
        var profile = CamplexSaveManager.StoredData.profile;
        // Lifts a low rank to 3, without which replays would show no interstitials; a higher rank
        // stays.
        profile.currentLevel = Math.Max(profile.currentLevel, RankOfInterstitials);
        GameEventManager.Bus.Subscribe<AdEvents.InterstitialCloseEvent>(_ => _advertisements++);
        GameEventManager.Bus.Subscribe<AdEvents.RewardedAdEarnEvent>(_ => _advertisements++);
        new HubBot(player).Leave();
        meter.DrawsEvery = DrawsEvery;

        var start = Clock.RealTime;
        // A reading before the first match gives the later ones a baseline.
        List<LongPlayReading> readings = [Read(0, 0)];
        using var bot = new MatchBot(player);
        bot.Enter();
        for (var match = 1; Clock.RealTime - start < minutes * 60; match++)
        {
            // The last answer repeats, so from the fourth command on nothing is answered.
            bot.Play(Answer.Special, Answer.Special, Answer.Perfect, Answer.None);
            player.WaitForScene(EndGameCanvasController.SceneName);
            if (match % 3 == 0)
                DoubleCoins();

            // Every sixth match ends through the menu instead of a replay; as 6 is also a multiple
            // of 3, its coins are doubled first.
            if (match % MatchesPerVisitToMenu == 0)
            {
                bot.Leave();
                bot.Enter();
            }
            else
            {
                bot.Replay();
            }

            var elapsed = (int)((Clock.RealTime - start) / 60);
            // Whole division numbers the intervals, so matches of uneven length give at most one
            // reading each. With 10 minutes per reading and the last at 12, minute 19 gives none
            // (1 > 1), but minute 21 does (2 > 1). The interval must not be zero.
            if (elapsed / minutesPerReading > (readings[^1].Minutes / minutesPerReading))
                readings.Add(Read(elapsed, match));
        }
        return new(readings);
    }

    private void DoubleCoins()
    {
        player.Press("DoubleCoinsButton");
        player.WatchAd();
    }

    private LongPlayReading Read(int minutes, int matches)
    {
        // The log and the recorded calls grow with play, so they are dropped before the
        // collection, lest the bench's own records count as the game's memory.
        player.Log.Forget();
        player.Connection.Calls.Clear();
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        return new(minutes, matches, _advertisements, Math.Round(heap, 2), Environment.WorkingSet >> 20);
    }
}
