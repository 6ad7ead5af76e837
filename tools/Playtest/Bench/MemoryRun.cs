namespace Corvale.Playtest.Bench;

/// <summary>The memory in use at the stadium's menu, after a full collection.</summary>
internal sealed record MemoryReading(int Matches, int StageSwitches, double HeapMb, long RssMb);

/// <summary>The readings of a <see cref="MemoryRun"/>.</summary>
internal sealed record MemoryReport(List<MemoryReading> Readings) : IReport
{
    public string ToTable() =>
        "matches   stage switches   managed heap   resident\n"
        + string.Join(
            '\n',
            Readings.Select(at => $"{at.Matches, 7}{at.StageSwitches, 17}{at.HeapMb, 12:0.00} MB{at.RssMb, 8} MB")
        );
}

/// <summary>A long sitting, of whose matches only one frame a second is drawn: does memory level off?</summary>
internal sealed class MemoryRun(Player player, FrameMeter meter)
{
    private const int Rounds = 25;
    private const int MatchesPerRound = 8;
    private const int RoundsPerReading = 5;

    public MemoryReport Play()
    {
        var hub = new HubBot(player);
        List<MemoryReading> readings = [];
        player.WaitForMenu();
        hub.Leave();
        for (var round = 1; round <= Rounds; round++)
        {
            meter.DrawsEvery = 60;
            PlayMatches();
            meter.DrawsEvery = 1;
            hub.Enter();
            hub.Leave();
            if (round == 1 || round % RoundsPerReading == 0)
                readings.Add(Read(round));
        }
        return new(readings);
    }

    private void PlayMatches()
    {
        using var bot = new MatchBot(player);
        for (var match = 0; match < MatchesPerRound; match++)
        {
            // Every other match is a replay, and is lost.
            if (match % 2 == 0)
            {
                bot.Enter();
                bot.Play(Answer.Special);
                continue;
            }
            bot.Replay();
            bot.Play(Answer.Perfect, Answer.None);
            bot.Leave();
        }
    }

    private MemoryReading Read(int round)
    {
        player.Log.Forget();
        player.Connection.Calls.Clear();
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        return new(round * MatchesPerRound, round * 2, Math.Round(heap, 2), Environment.WorkingSet >> 20);
    }
}
