/*
 * Runs a naming screen that calls the next scene once its field holds more than white space.
 * OnFirstFrame connects the buttons, and TryConfirm checks the name. The genre, skin and eyes
 * buttons only write to the log.
 */
using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Characters.Legacy;

/// <summary>The oldest naming screen: it lets the player on once a name has been typed.</summary>
public sealed class PlayerCosmetics : Component
{
    public bool IsInitial;
    public TextField? _inPlayerName;
    public Button? _btnConfirm;
    public string _nextScene = "";
    public Button? _btnGenre;
    public Button? _btnSkin;
    public Button? _btnEyes;

    public void TryConfirm()
    {
        // When IsInitial is false, confirming does nothing, and OnFirstFrame sets no placeholder
        // either.
        if (!IsInitial)
            return;
        if (_inPlayerName is null)
            Log.Error("No name field reference");
        else if (string.IsNullOrWhiteSpace(_inPlayerName.Text))
            OnInvalidName(_inPlayerName);
        else
            SceneCallBTN.CallScene(_nextScene, newScene: true, useLoadingScreen: true, preventDuplicateScene: true);
    }

    protected override void OnFirstFrame()
    {
        _btnGenre?.Clicked.Listen(ToggleGenre);
        _btnSkin?.Clicked.Listen(NextSkin);
        _btnEyes?.Clicked.Listen(NextEye);
        _btnConfirm?.Clicked.Listen(TryConfirm);
        // OnInvalidName later copies this placeholder into the field, so it doubles as the default
        // name.
        if (IsInitial)
            _inPlayerName?.Placeholder = RandomName();
    }

    private static string RandomName() => "Player123456789";

    private static void ToggleGenre() => Log.Info("Toggle Genre");

    private static void NextSkin() => Log.Info("Next Skin");

    private static void NextEye() => Log.Info("Next Eye Color");

    /// <summary>
    /// Fills in the placeholder but stays on the screen. With an empty field, the first confirm
    /// writes "Player123456789", and a second one accepts it and calls the scene.
    /// </summary>
    private static void OnInvalidName(TextField field)
    {
        field.Text = field.Placeholder;
        Log.Warning("Warning! You're placing a random name! You wont be able to change it back");
    }
}
