/*
 * Keeps the running total itself, because score events bring only increments, and writes total and
 * text together in Show so that they can't drift apart.
 */
namespace Corvale.Game.Modes;

/// <summary>Shows the points of the running match.</summary>
public sealed class ExhibitionScoreControllerUI : GameEventListener
{
    public required Label _counter;

    private int _score;

    protected override void OnFirstFrame() => Show(0);

    protected override void AddListeners()
    {
        Hear<ScoreEvents.UpdateAddedScoreEvent>(OnScoreAdded);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    protected override void RemoveListeners() => StopHearing();

    /// <summary>
    /// With 40 on show, an added score of 15 gives 55 and reads "055".
    /// </summary>
    private void OnScoreAdded(ScoreEvents.UpdateAddedScoreEvent added) => Show(_score + added.AddedScore);

    private void OnLevelReseted(LevelEvents.ResetEvent reset) => Show(0);

    private void Show(int score)
    {
        _score = score;
        _counter.Text = $"{score:000}";
    }
}
