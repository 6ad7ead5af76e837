namespace Corvale.Game.Analytics;

/// <summary>The options' button that asks the advertising question again.</summary>
public sealed class IDFAReset : Component
{
    public Button? _idfaButton;
    public UIGameFlowActions? _gameFlowComponent;

    public void OnIDFAButtonClick()
    {
        // The question cannot open while the lock is on, and the answer must not be lost without it.
        if (GeneralInputController.InputLocked)
            return;

        PolicySave.ResetIDFA();
        _gameFlowComponent?.ShowOverlay(CorvaleInitialLoading.ConsentScene);
    }

    protected override void OnEnabled() => _idfaButton?.Clicked.Listen(OnIDFAButtonClick);

    protected override void OnDisabled() => _idfaButton?.Clicked.StopListening(OnIDFAButtonClick);
}
