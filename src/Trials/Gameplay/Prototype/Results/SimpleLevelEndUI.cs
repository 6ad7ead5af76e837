/*
 * Hides the retry button on the first frame and shows it after a win or a loss alike. A click
 * loads the first scene on its own. The click listener is added and removed together with the bus
 * listeners.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>After any result, offers a button that starts the application afresh.</summary>
public sealed class SimpleLevelEndUI : LevelResultListener
{
    public required Button _retryButton;

    protected override void OnFirstFrame() => _retryButton.Node.Hide();

    protected override void AddListeners()
    {
        // Without the base call the win and fail events would not be heard, and the button would
        // stay hidden.
        base.AddListeners();
        _retryButton.Clicked.Listen(RestartLevel);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        _retryButton.Clicked.StopListening(RestartLevel);
    }

    protected override void OnLevelWon(LevelEvents.WinEvent win) => _retryButton.Node.Show();

    protected override void OnLevelFailed(LevelEvents.FailEvent fail) => _retryButton.Node.Show();

    private static void RestartLevel() => Stage.LoadAlone(Stage.FirstScene);
}
