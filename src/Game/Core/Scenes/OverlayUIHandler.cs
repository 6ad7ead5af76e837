namespace Corvale.Game.Core;

/// <summary>The ways back out of an overlay: its buttons and the back key.</summary>
public sealed class OverlayUIHandler : GameEventListener
{
    /// <summary>The overlay this handler belongs to; empty outside overlays.</summary>
    public string _overlayScene = "";

    /// <summary>Shown only when there is another overlay to go back to.</summary>
    public Button? _backButton;
    public ActionList _onBackButtonCustomAction = [];

    private static CorvaleSceneManager Scenes => CorvaleSceneManager.Instance;

    public void BackView()
    {
        if (GeneralInputController.TryTakeLock())
            Scenes.UnloadLastOverlay(null, HeaderType.Menu);
    }

    public void HomeButton()
    {
        if (GeneralInputController.TryTakeLock())
            Scenes.UnloadOverlays(HeaderType.Menu);
    }

    protected override void AddListeners() => Hear<InputEvents.BackButtonPressEvent>(OnBackButtonPressed);

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFirstFrame() => _backButton?.Node.SetShown(Scenes.OverlayCount > 1);

    protected override void OnLateFrame()
    {
        if (Keyboard.BackPressed)
            GoBackIfOnTop();
    }

    private void OnBackButtonPressed(InputEvents.BackButtonPressEvent pressed) => GoBackIfOnTop();

    private void GoBackIfOnTop()
    {
        if (!TutorialController.IsLeading && (Scenes.LatestOverlay ?? "") == _overlayScene)
            _onBackButtonCustomAction.Invoke();
    }
}
