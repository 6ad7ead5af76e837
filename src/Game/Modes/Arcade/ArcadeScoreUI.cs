/*
 * Puts each ScoreUpdate on the label and goes back to zero when a level starts or resets; every
 * path runs through Show, which keeps currentScore and the text in step.
 */
namespace Corvale.Game.Modes;

/// <summary>Shows the score of the running arcade match.</summary>
public sealed class ArcadeScoreUI : GameEventListener
{
    public required Label _score;

    public int currentScore { get; private set; }

    /// <summary>
    /// Pads to four digits and cuts nothing off: 42 gives 0042, 12345 stays 12345.
    /// </summary>
    public static string Format(int score) => $"{score:0000}";

    protected override void AddListeners()
    {
        Hear<ArcadeEvents.ScoreUpdate>(OnScoreUpdated);
        Hear<LevelEvents.StartEvent>(OnLevelStarted);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnScoreUpdated(ArcadeEvents.ScoreUpdate update) => Show(update.Score);

    private void OnLevelStarted(LevelEvents.StartEvent start) => Show(0);

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => Show(0);

    private void Show(int score) => _score.Text = Format(currentScore = score);
}
