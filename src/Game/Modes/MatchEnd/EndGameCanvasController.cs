namespace Corvale.Game.Modes;

/// <summary>The exhibition's end screen: shows the coins, saves the match, and leads on to a replay, the menu or training.</summary>
public sealed partial class EndGameCanvasController : GameEventListener
{
    public const string SceneName = "ExhibitionPostMatch-F2P";
    public const string PopOutTrigger = "popOut";

    private const int LastRankWithoutRestartEvent = 2;

    private static bool m_open;
    private static Action? m_exit_callback;
    private static Action? m_restart_callback;

    public RankRulesInfo? _rankRules;
    public required Label txtScore;
    public required Animator anim;

    /// <summary>The coins of the match on show.</summary>
    public static int Score { get; private set; }

    private static int HubLevel => CamplexSaveManager.StoredData.profile.currentLevel;

    public static void Show(int score, Action exit, Action restart)
    {
        if (m_open)
            return;

        m_open = true;
        m_exit_callback = exit;
        m_restart_callback = restart;
        Score = score;
        CorvaleSceneManager.Instance.AddOverlayAsync(SceneName);
    }

    /// <summary>Plays the closing animation. Like the menus' actions it holds the input lock, so that the second press of a
    /// double click does not land on whatever the chosen way opens.</summary>
    public void OnClick()
    {
        GeneralInputController.RegisterInput();
        anim.SetTrigger(PopOutTrigger);
    }

    public void PopOutToGameplay() => RestartGameplay();

    public void RestartGameplay()
    {
        m_restart_callback?.Invoke();
        if (HubLevel > LastRankWithoutRestartEvent)
            Bus.Publish(new ExhibitionRestartEvent());
        CorvaleSceneManager.Instance.UnloadEndGame(SceneName, HeaderType.Gameplay);
    }

    public void PopOutToMenu()
    {
        m_exit_callback?.Invoke();
        CorvaleSceneManager.Instance.UnloadGameplay(CorvaleStages.Exhibition, true);
        Bus.Publish(new ExhibitionEndExitEvent());
    }

    public void PopOutToTrain()
    {
        m_exit_callback?.Invoke();
        CorvaleSceneManager.Instance.LoadCamplexFromEndgame();
        Bus.Publish(new ExhibitionEndTrainingEvent());
    }

    protected override void OnFirstFrame()
    {
        CheckSpecialTutorial();
        CheckCamplexTutorial();
        CamplexSaveManager.Save();
        txtScore.Text = $"{Score}";
    }

    protected override void OnDestroyed() => m_open = false;

    protected override void AddListeners() => Hear<DoubleCoinsGrantedEvent>(OnDoubleCoinsGranted);

    protected override void RemoveListeners() => StopHearing();

    private void OnDoubleCoinsGranted(DoubleCoinsGrantedEvent granted)
    {
        txtScore.Text = $"{Score + granted.Amount}";
        CamplexSaveManager.Save();
    }
}
