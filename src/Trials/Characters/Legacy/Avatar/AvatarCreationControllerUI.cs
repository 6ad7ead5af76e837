/*
 * Runs the naming screen for the avatar. OnFrame watches the length of the typed name and UpdateUI
 * enables the button while it is long enough. A ChangePlayerAvatarEvent confirms: a name that
 * stays the same is saved at once, and another one goes to the network service with callbacks for
 * the outcome. Gender and skin events only set a flag, which the AvatarCreatedEvent later carries.
 */
using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Characters.Legacy;

/// <summary>The screen on which the player names their avatar.</summary>
public sealed class AvatarCreationControllerUI : GameEventListener
{
    public Button? _button;
    public required TextField _inputUsername;
    public required AvatarTextData _noteText;
    public int _minimumUsername = 5;
    public required AvatarTextData _warningText;
    public required AvatarTextData _errorText;
    public Node? _GDPR;
    private int _lastUsernameLength;
    private bool _changedCosmetic;

    /// <summary>
    /// Null while the service has no user. No typed name equals null, so confirming then takes the
    /// path that changes the name.
    /// </summary>
    public static string? Username => NetworkController.Service.User?._displayName;

    /// <summary>
    /// Spaces count too. With a minimum of 5, a name of 4 characters fails and one of 5 passes.
    /// </summary>
    public bool UsernameIsValid => _inputUsername.Text.Length >= _minimumUsername;

    public void GoToSagaMap() => Bus.Publish(new SceneEvents.SingleSceneLoadEndEvent("SagaMap"));

    /// <summary>The save needs no permission, so there is nothing to ask for.</summary>
    public void RequestMobileSavePermission() { }

    protected override void OnCreated()
    {
        if (!string.IsNullOrEmpty(Username))
            _inputUsername.Text = Username;
        UpdateUI();
    }

    protected override void OnFrame()
    {
        // Only a new length leads to an update, so swapping one letter for another does not. That
        // suffices for the validity check, which depends on length alone.
        if (_inputUsername.Text.Length == _lastUsernameLength)
            return;
        UpdateUI();
        _lastUsernameLength = _inputUsername.Text.Length;
    }

    protected override void AddListeners()
    {
        Hear<CosmeticEvents.ChangePlayerAvatarEvent>(OnPlayerAvatarChanged);
        Hear<CosmeticEvents.ChangePlayerGenderEvent>(OnGenderChange);
        Hear<CosmeticEvents.ChangePlayerSkinColorEvent>(OnSkinChange);
    }

    protected override void RemoveListeners() => StopHearing();

    private void UpdateUI()
    {
        // Without a button the method ends here, and the warning, note and error lines stay as
        // they are.
        if (_button is null)
            return;
        _button.Interactable = UsernameIsValid;
        _warningText.Root.SetShown(!UsernameIsValid);
        if (!UsernameIsValid)
            _warningText.Text.Text = $"You must enter a name with at least {_minimumUsername} characters to be valid";
        // An error still on show belongs to the name tried before, so the next change of length
        // swaps it for the note.
        if (!_errorText.Root.IsShown)
            return;
        _errorText.Root.Hide();
        _noteText.Root.Show();
    }

    private void OnGenderChange(CosmeticEvents.ChangePlayerGenderEvent _) => _changedCosmetic = true;

    private void OnSkinChange(CosmeticEvents.ChangePlayerSkinColorEvent _) => _changedCosmetic = true;

    private void OnPlayerAvatarChanged(CosmeticEvents.ChangePlayerAvatarEvent _)
    {
        // The typed name is compared and sent in upper case, and the comparison is case-sensitive:
        // "annas" keeps a stored "ANNAS" but counts as new against a stored "Annas".
        var displayName = _inputUsername.Text.ToUpperInvariant();
        var keepsName = Username == displayName;
        if (keepsName)
            SagaSaveManager.Save();
        else
            NetworkController.Service.ChangeUsername(displayName, ShowGDPR, HandleUsernameError);

        // Goes out on both paths, whatever becomes of the name change, and carries the name as
        // typed, not in upper case.
        Bus.Publish(new ActorEvents.AvatarCreatedEvent(_inputUsername.Text, _changedCosmetic));
        // For a new name, ShowGDPR was handed to ChangeUsername as a callback instead.
        if (keepsName)
            ShowGDPR();
    }

    private void ShowGDPR() => _GDPR?.Show();

    private void HandleUsernameError(string message)
    {
        Log.Error("Playfab Username Error: " + message);
        _noteText.Root.Hide();
        _errorText.Root.Show();
        _errorText.Text.Text = "Error: " + message;
    }

    /// <summary>A line of the screen that comes and goes.</summary>
    public sealed record AvatarTextData(Node Root, Label Text);
}
