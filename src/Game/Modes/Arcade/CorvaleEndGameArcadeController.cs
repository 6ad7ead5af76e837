/*
 * Tallies normal and special hits, passes each on to PondrelAPI, and keeps the latest total heard
 * through ScoreUpdate. At the end of the level it freezes the score, the specials and the user in
 * a FinishedRun, and sends only the two hit counts to a cloud script. Record compares the script's
 * answer with the frozen score. A match updates the statistic and, if the same user is still
 * present, submits the score; anything else publishes a disconnect and stores neither.
 */
using System.Globalization;

namespace Corvale.Game.Modes;

/// <summary>Counts an arcade run's hits, and has the backend confirm its score before that is recorded anywhere.</summary>
public sealed class CorvaleEndGameArcadeController : MatchEndController
{
    public float _delayTime;

    private int currentScore;
    private int currentScoreAmount;
    private int currentSpecialAmount;
    private bool disableReplayButton;

    public void ResetSpecial() => ForgetHits();

    protected override void OnCreated()
    {
        // Read once at creation, so the replay button's state holds for the end screen even after
        // Record has cleared PondrelUser.Data.
        disableReplayButton = PondrelUser.HaveData;
        PondrelAPI.BeginRun();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<ArcadeEvents.ScoreUpdate>(OnScoreUpdated);
        Hear<LevelEvents.EndEvent>(SendScoreToServer);
    }

    protected override float DelayAfter(bool won) => _delayTime;

    protected override void CountHit(bool isSpecial)
    {
        if (isSpecial)
        {
            currentSpecialAmount++;
            PondrelAPI.AddSpecialScore();
        }
        else
        {
            currentScoreAmount++;
            PondrelAPI.AddNormalScore();
        }
    }

    /// <summary>
    /// Zeroes the two counts but not currentScore, which keeps its value until the next ScoreUpdate
    /// arrives.
    /// </summary>
    protected override void ForgetHits() => currentScoreAmount = currentSpecialAmount = 0;

    protected override void ShowEndScreen(Action exit, Action restart) =>
        EndGameArcadeCanvasController.Show(currentScore, currentSpecialAmount, !disableReplayButton, exit, restart);

    private void OnScoreUpdated(ArcadeEvents.ScoreUpdate update) => currentScore = update.Score;

    private void SendScoreToServer(LevelEvents.EndEvent end)
    {
        // By the time of the answer a replay may have zeroed the counts, or a link brought another user.
        var run = new FinishedRun(currentScore, currentSpecialAmount, PondrelUser.Data);
        var backend = new PlayfabController();
        backend.CloudScript(
            "CreateArcadeScore",
            result => Record(run, result, backend),
            new { normalScoreHits = currentScoreAmount, specialScoreHits = currentSpecialAmount }
        );
    }

    private static void Record(FinishedRun run, object? result, PlayfabController backend)
    {
        Log.Info($"result {result}");
        // An answer that is null, not a whole number or too large for an int becomes 0, and so
        // matches only a run that scored 0. "120.0" fails to parse too, so the script has to
        // answer with plain digits such as "120".
        var confirmed = int.TryParse($"{result}", CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        if (confirmed != run.Score)
        {
            Log.Warning("Possible hack here! Stop right there! - dont send score to server!");
            Bus.Publish(new NetworkEvents.ServiceDisconnectEvent());
            return;
        }

        backend.UpdateStatistic(new("Arcade Score", run.Score, Version: 0));
        if (PondrelUser.HaveData && PondrelUser.Data == run.Entry)
        {
            PondrelAPI.SubmitScore(run.Score, run.Specials, PondrelUser.Data.username);
            // Clearing the user after the submission keeps a later answer for this same entry from
            // submitting it again.
            PondrelUser.Data = null;
        }
    }

    private sealed record FinishedRun(int Score, int Specials, PondrelSave? Entry);
}
