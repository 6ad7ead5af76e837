/*
 * Each button changes the stored player settings first, then redraws the whole screen from them
 * and, for the two audio switches, announces the change on the bus. The screen keeps no copy of
 * its own, so what it shows is what the settings hold.
 */
namespace Corvale.Game.Core;

/// <summary>The options screen: music, sound and language.</summary>
public sealed class OptionsController : Component
{
    public required Image musicOn;
    public required Image musicOff;
    public required Image soundOn;
    public required Image soundOff;
    public required Label languageText;

    private static PlayerSettings Settings => CamplexSaveManager.PlayerSettings;

    public void ToggleMusic()
    {
        Settings.EnableMusic(!Settings.MusicEnabled);
        ShowSettings();
        // The event says muted where the setting says enabled, so the value is inverted after the
        // flip: turning music off leaves MusicEnabled false and sends true.
        Bus.Publish(new AudioEvents.Music.MuteEvent(!Settings.MusicEnabled));
    }

    public void ToggleSound()
    {
        Settings.EnableSound(!Settings.SoundEnabled);
        ShowSettings();
        Bus.Publish(new AudioEvents.MuteSoundEvent(!Settings.SoundEnabled));
    }

    public void ChangeLocalization()
    {
        LocalizationManager.CycleLanguage();
        ShowSettings();
    }

    protected override void OnFirstFrame()
    {
        ShowSettings();
        Bus.Publish(new UIEvents.ButtonClickedEvent("Header", "Config"));
    }

    /// <summary>
    /// Each on and off pair is set from one flag and its negation, so just one image of the pair is
    /// shown.
    /// </summary>
    private void ShowSettings()
    {
        musicOn.Node.SetShown(Settings.MusicEnabled);
        musicOff.Node.SetShown(!Settings.MusicEnabled);
        soundOn.Node.SetShown(Settings.SoundEnabled);
        soundOff.Node.SetShown(!Settings.SoundEnabled);
        languageText.Text = TextTables.Language.ToUpperInvariant();
    }
}
