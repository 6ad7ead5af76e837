namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows the running score.</summary>
public sealed class SimpleLevelScoreUI : GameEventListener
{
    public required Label _score;

    protected override void OnFirstFrame() => Show(0);

    protected override void AddListeners() => Bus.Subscribe<ScoreEvents.UpdateScoreEvent>(OnScoreChanged);

    protected override void RemoveListeners() => Bus.Unsubscribe<ScoreEvents.UpdateScoreEvent>(OnScoreChanged);

    private void OnScoreChanged(ScoreEvents.UpdateScoreEvent update) => Show(update.Score);

    private void Show(int score) => _score.Text = $"{score:000}";
}
