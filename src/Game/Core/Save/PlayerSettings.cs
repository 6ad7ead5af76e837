/*
 * Fields answer the reads, and the setters for music and sound also write to Preferences. Those
 * keys record muting, the opposite of the properties, so 1 means off.
 */
namespace Corvale.Game.Core;

/// <summary>The player's switches. Those for music and sound are remembered between runs.</summary>
public sealed class PlayerSettings
{
    private const string MusicMutedKey = "MusicMuted";
    private const string SoundMutedKey = "SoundMuted";

    private string _language = "en-us";
    /// <summary>
    /// Read once at construction, so a preference changed elsewhere later is not noticed by this
    /// instance.
    /// </summary>
    private bool _musicEnabled = Preferences.GetInt(MusicMutedKey) == 0;
    private bool _soundEnabled = Preferences.GetInt(SoundMutedKey) == 0;
    private bool _notificationEnabled = true;

    public string Language => _language;
    public bool MusicEnabled => _musicEnabled;
    public bool SoundEnabled => _soundEnabled;
    public bool NotificationEnabled => _notificationEnabled;

    public void EnableMusic(bool enabled)
    {
        _musicEnabled = enabled;
        // Enabling stores 0, which the initializer above reads back as enabled.
        Preferences.SetInt(MusicMutedKey, enabled ? 0 : 1);
    }

    public void EnableSound(bool enabled)
    {
        _soundEnabled = enabled;
        Preferences.SetInt(SoundMutedKey, enabled ? 0 : 1);
    }

    /// <summary>
    /// Held in this instance only, as is the language.
    /// </summary>
    public void EnableNotification(bool enabled) => _notificationEnabled = enabled;

    public void SetLanguage(string language) => _language = language;
}
