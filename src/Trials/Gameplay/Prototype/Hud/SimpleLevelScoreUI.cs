/*
 * Writes the score with at least three digits, so 45 shows as 045, and starts from 000 on the
 * first frame, before any score need be published.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows the running score.</summary>
public sealed class SimpleLevelScoreUI : GameEventListener
{
    public required Label _score;

    protected override void OnFirstFrame() => Show(0);

    protected override void AddListeners() => Hear<ScoreEvents.UpdateScoreEvent>(OnScoreChanged);

    protected override void RemoveListeners() => StopHearing();

    private void OnScoreChanged(ScoreEvents.UpdateScoreEvent update) => Show(update.Score);

    private void Show(int score) => _score.Text = $"{score:000}";
}
