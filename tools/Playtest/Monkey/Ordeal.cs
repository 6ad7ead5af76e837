namespace Corvale.Playtest;

/// <summary>
/// One seed's five minutes of abuse, in three stretches. After each the faults stop, and the game must be playable.
/// The seed decides everything, so playing it again gives the same game.
/// </summary>
public sealed class Ordeal
{
    private const int Stretches = 3;
    private const float StretchSeconds = 100;

    private readonly int _seed;
    private readonly Random _chance;
    private readonly Diary _diary;
    private readonly Auditor _auditor = new();
    private int _stretchesDone;
    private float _secondsLeft = StretchSeconds;

    /// <param name="trace">Hears every deed, and the game's log.</param>
    public Ordeal(int seed, Action<string>? trace = null) => (_seed, _chance, _diary) = (seed, new(seed), new(trace));

    /// <exception cref="PlaytestException">It says what went wrong, after which deeds, and how to see it again.</exception>
    public void Undergo()
    {
        var start = StartingSave.Of(_seed);
        using var game = start.Install(_seed);
        try
        {
            while (_stretchesDone < Stretches)
                game.Launch(PlayUntilQuit, _chance.OneIn(8) ? Monkey.AnyLink(_chance) : null);
        }
        catch (Exception failure)
        {
            string[] report =
            [
                $"Seed {_seed} ({start.Name} save) failed: {failure.Message}",
                .. _diary.LastLines,
                $"Replay it with: scripts/playtest monkey --seeds {_seed} --trace",
            ];

            // Only the text is kept: the failure itself would keep its sandbox in memory.
            throw new PlaytestException(string.Join("\n  ", report.Append(failure.GetBaseException().StackTrace)));
        }
    }

    private void PlayUntilQuit(Player player)
    {
        _diary.ReadAlong();
        _diary.Note($"launched {AppLinks.LaunchLink}");
        _auditor.Watch(player);
        var weather = new Weather(player, _chance);
        var monkey = new Monkey(player, _chance, weather, _diary);
        while (_stretchesDone < Stretches)
        {
            var quits = _chance.OneIn(4);
            var seconds = quits ? _chance.Between(0, _secondsLeft) : _secondsLeft;
            player.ClosesInterstitials = false;
            monkey.Play(seconds);
            _secondsLeft -= seconds;
            if (quits)
                return;

            (_stretchesDone, _secondsLeft) = (_stretchesDone + 1, StretchSeconds);
            _diary.Note("the faults stop");
            weather.Clear();
            player.ClosesInterstitials = true;
            Recover(player);
        }
    }

    private void Recover(Player player)
    {
        var sensible = new SensiblePlayer(player, _diary);
        sensible.ReachMenu();
        Auditor.CheckMenuIsTidy(player);
        Auditor.CheckNothingIsStuck(player);
        if (_stretchesDone == Stretches)
        {
            sensible.ClaimEveryTraining();
            player.Check(CamplexSaveManager.StoredData.GetTotalStarsTraining() == 0, "a claim frees its star");
        }
        sensible.FinishMatch();
        Auditor.CheckNothingIsStuck(player);
    }
}
