/*
 * Turns lost connections and storage troubles into modal alerts, and adds localized texts and
 * click sounds to the base alert. A disconnect event from the bus opens an alert whose OK button
 * restarts the application, while storage troubles are polled each frame and wait until no alert
 * is open. Both paths end in Show, which replaces the texts and button actions of whatever alert
 * is on screen.
 */
namespace Corvale.Game.Core;

/// <summary>The game's alert. Its texts are localization keys, and it answers every lost connection.</summary>
public sealed class CorvaleAlertController : AlertController
{
    private const string ErrorTitle = "general_ErrorTitleOps";
    private const string Ok = "general_Ok";

    public CorvaleAudioTypes _audioGroup = CorvaleAudioTypes.SFX;
    public string _okSoundID = "";
    public string _cancelSoundID = "";

    public override void Show(
        string titleID,
        string messageID,
        string okMessageID,
        string cancelMessageID = "",
        Action? okButton = null,
        Action? cancelButton = null,
        bool showCancelButton = false
    )
    {
        base.Show(titleID, messageID, okMessageID, cancelMessageID, okButton, cancelButton, showCancelButton);
        // The sounds have to be added after the base call, because Offer clears each button's
        // listeners before attaching the new action. That clearing also keeps sounds from piling
        // up when the alert is shown again.
        _okSection.Button.Clicked.Listen(() => GameAudio.Play(_okSoundID, _audioGroup));
        _cancelSection.Button.Clicked.Listen(() => GameAudio.Play(_cancelSoundID, _audioGroup));
    }

    /// <summary>Shows the title and the message as they are. The buttons' texts are still keys.</summary>
    public void ShowWithNoLocalization(
        string titleID,
        string messageID,
        string okMessageID,
        string cancelMessageID = "",
        Action? okButton = null,
        Action? cancelButton = null,
        bool showCancelButton = false
    )
    {
        // Show first looks the raw texts up as keys. The assignment after it puts the arguments
        // back into both labels, so it has to come second.
        Show(titleID, messageID, okMessageID, cancelMessageID, okButton, cancelButton, showCancelButton);
        (_title.Text, _message.Text) = (titleID, messageID);
    }

    /// <summary>Fills in every "[0]" of the message now shown.</summary>
    public void SetMessageValue(string value) => _message.Text = _message.Text.Replace("[0]", value);

    /// <summary>
    /// Replaces an alert that is already open, since nothing here checks whether the root is shown.
    /// </summary>
    public void Disconnect() => Show(ErrorTitle, "warning_ConnectionError", Ok, okButton: StartOver);

    protected override void AddListeners()
    {
        Hear<NetworkEvents.ServiceDisconnectEvent>(OnServiceDisconnected);
        Hear<PondrelEvents.DeepLinkUpdate>(OnDeepLinkUpdated);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFrame()
    {
        // The shown check comes first, so TryTake does not run while an alert is open and the
        // troubles come up one at a time.
        if (!_root.IsShown && StorageTroubles.TryTake(out var trouble))
            Show(ErrorTitle, $"warning_{trouble}", Ok, okButton: CloseAndRetry);
    }

    protected override string GetTitleText(string titleID) => LocalizationManager.GetValue(titleID);

    protected override string GetMessageText(string messageID) => LocalizationManager.GetValue(messageID);

    protected override string GetOkText(string okMessageID) => LocalizationManager.GetValue(okMessageID);

    protected override string GetCancelText(string cancelMessageID) => LocalizationManager.GetValue(cancelMessageID);

    private void OnServiceDisconnected(NetworkEvents.ServiceDisconnectEvent disconnect) => Disconnect();

    /// <summary>
    /// Closes whichever alert is open without running either button's action.
    /// </summary>
    private void OnDeepLinkUpdated(PondrelEvents.DeepLinkUpdate link) => Close();

    private void CloseAndRetry()
    {
        Close();
        StorageTroubles.TryAgain();
    }

    private void StartOver()
    {
        AnimationController.ClearActors();
        // An alert kept across scenes does not go away with the old scene, so it has to be hidden
        // here.
        Close();
        BaseSceneManager.instance.ReloadApplication();
    }
}
