/*
 * Compares the stored high score and the clock with what was last seen, each late frame, so that
 * the label is rewritten and a sound played only on a change.
 */
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>Keeps the score to beat in sight, and turns the clock red and ticking for its last seconds.</summary>
public sealed class ArcadeReadouts : Component
{
    private const float LastSeconds = 10;

    /// <summary>
    /// No score is -1, so even a best of 0 is written on the first frame.
    /// </summary>
    private int _best = -1;
    private string _timeHeard = "";

    public required CorvaleArcadeManager Match { get; init; }
    public required Label Time { get; init; }
    public required Label Best { get; init; }

    protected override void OnLateFrame()
    {
        if (_best != EndGameArcadeCanvasController.StoredHighScore)
            Best.Text = ArcadeScoreUI.Format(_best = EndGameArcadeCanvasController.StoredHighScore);

        var isRunningOut = Match._currentDuration < LastSeconds;
        Time.Color = isRunningOut ? Palette.Miss : Palette.Chalk;
        // One sound for each new clock text, not for each frame: a tick while time remains, and
        // the closing sound once it is at 0 or below.
        if (isRunningOut && Time.Text != _timeHeard)
            GameAudio.Play(Match._currentDuration > 0 ? SoundIds.Tick : SoundIds.EnergyOut);
        _timeHeard = Time.Text;
    }
}
