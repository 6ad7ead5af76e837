/*
 * Carries a finished run into the end scene and keeps the best score in the preferences. Show
 * stores the results and callbacks in static fields and then loads the scene, whose component
 * reads them when it is created. Its two buttons run the matching callback before they unload a
 * scene.
 */
namespace Corvale.Game.Modes;

/// <summary>The arcade's end screen. Opening it is what stores a new best score, whatever the backend says.</summary>
public sealed class EndGameArcadeCanvasController : Component
{
    public const string m_endGameScene = "ExhibitionPostMatch-ARCADE";

    private const string m_highScorePlayerPrefs = "Arcade-HighScore";

    private static int m_currentScore;
    private static int m_specialAmount;
    private static bool m_showReplayButton;
    private static Action? m_exitCallback;
    private static Action? m_restartCallback;

    public Label? _highScore;
    public Label? _currentScore;
    public Label? _currentSpecial;
    public Node? _highScoreWarning;
    public Node? _replayButton;

    private int highScore;

    public static int StoredHighScore => Preferences.GetInt(m_highScorePlayerPrefs);

    public static void Show(int score, int specials, bool showReplayButton, Action exit, Action restart)
    {
        (m_currentScore, m_specialAmount, m_showReplayButton) = (score, specials, showReplayButton);
        (m_exitCallback, m_restartCallback) = (exit, restart);
        // The static fields must be filled before this call, because the scene's component takes
        // its values from them and has no other link to the caller.
        CorvaleSceneManager.Instance.AddOverlayAsync(m_endGameScene);
    }

    public void ReturnToGameplay()
    {
        m_restartCallback?.Invoke();
        CorvaleSceneManager.Instance.UnloadEndGame(m_endGameScene, HeaderType.Arcade);
    }

    public void ReturnToMenu()
    {
        m_exitCallback?.Invoke();
        CorvaleSceneManager.Instance.UnloadGameplay(CorvaleStages.Exhibition, true);
    }

    protected override void OnCreated()
    {
        // Has to come before the labels are filled, since it sets highScore, which the first label
        // shows.
        CheckHighScore();
        _highScore?.Text = ArcadeScoreUI.Format(highScore);
        _currentScore?.Text = ArcadeScoreUI.Format(m_currentScore);
        _currentSpecial?.Text = ArcadeScoreUI.Format(m_specialAmount);
        _replayButton?.SetShown(m_showReplayButton);
    }

    private void CheckHighScore()
    {
        // Worked out before the write, because afterwards the two values would be equal. With 500
        // stored, a score of 500 changes nothing, while 620 is stored, shown as the high score and
        // flagged with the warning node.
        var isNewBest = m_currentScore > StoredHighScore;
        if (isNewBest)
            Preferences.SetInt(m_highScorePlayerPrefs, m_currentScore);
        highScore = StoredHighScore;
        _highScoreWarning?.SetShown(isNewBest);
    }
}
