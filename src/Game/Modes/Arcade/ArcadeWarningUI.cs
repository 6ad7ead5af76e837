namespace Corvale.Game.Modes;

/// <summary>The popup that explains the arcade before the first run. It is not on the overlay stack.</summary>
public sealed class ArcadeWarningUI : Component
{
    public const string SCENE_NAME = "ArcadePopup";

    private static Action? m_callback;

    public required Button _okButton;

    public static void Show(Action? callback)
    {
        m_callback = callback;
        Stage.LoadBeside(SCENE_NAME);
    }

    public static void Hide() => Stage.Unload(SCENE_NAME);

    protected override void OnEnabled() => _okButton.Clicked.Listen(OnOkClicked);

    protected override void OnDisabled() => _okButton.Clicked.StopListening(OnOkClicked);

    private static void OnOkClicked()
    {
        m_callback?.Invoke();
        Hide();
    }
}
