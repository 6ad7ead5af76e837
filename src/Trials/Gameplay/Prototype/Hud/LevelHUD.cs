/*
 * Copies numbers from three level events straight into three labels, keeping no state of its own.
 * Each label changes when its own event arrives, so until then it shows the text it was given in
 * the scene. The score here comes from LevelEvents, whereas SimpleLevelScoreUI listens to the
 * ScoreEvents one.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows a level's score, the score that wins it and the tricks left.</summary>
public sealed class LevelHUD : GameEventListener
{
    public required Label _scoreText;
    public required Label _trickCounterText;
    public required Label _scoreToWinText;

    protected override void AddListeners()
    {
        Hear<LevelEvents.UpdateScoreEvent>(OnUpdateScore);
        Hear<LevelEvents.UpdateScoreToWinEvent>(OnUpdateScoreToWin);
        Hear<LevelEvents.UpdateTrickCounterEvent>(OnUpdateTrickCounter);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnUpdateScore(LevelEvents.UpdateScoreEvent update) => _scoreText.Text = $"{update.Score}";

    private void OnUpdateScoreToWin(LevelEvents.UpdateScoreToWinEvent update) =>
        _scoreToWinText.Text = $"{update.Score}";

    private void OnUpdateTrickCounter(LevelEvents.UpdateTrickCounterEvent update) =>
        _trickCounterText.Text = $"{update.TrickCounter}";
}
