/*
 * Turns hub and match events into sound: it asks for the "idle" or "gameplay" track by publishing
 * a music change event, which CamplexMusicManager hears, and plays its own effects directly.
 */
namespace Corvale.Game.Camplex;

/// <summary>The hub's own sound effects, and its cues for the music.</summary>
public sealed class CamplexSoundManager : BaseAudioManager
{
    /// <summary>
    /// Feeds the stored setting through the mute event's handler, so startup and later changes take
    /// the same path.
    /// </summary>
    protected override void OnFirstFrame() => OnSoundMuted(new(Preferences.GetInt("SoundMuted") == 1));

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CamplexEvents.CamplexMenuFirstLoadEvent>(CamplexMenuFirstLoaded);
        Hear<CamplexEvents.GameplayStartEvent>(OnGameplayStarted);
        Hear<CamplexEvents.GameplayEndEvent>(OnGameplayEnded);
        Hear<CamplexEvents.GameplayCloseEvent>(OnGameplayClosed);
    }

    private static void ChangeMusic(string id) => Bus.Publish(new AudioEvents.Music.ChangeEvent(id));

    private void CamplexMenuFirstLoaded(CamplexEvents.CamplexMenuFirstLoadEvent e) => ChangeMusic("idle");

    private void OnGameplayClosed(CamplexEvents.GameplayCloseEvent e) => ChangeMusic("idle");

    private void OnGameplayStarted(CamplexEvents.GameplayStartEvent e)
    {
        ChangeMusic("gameplay");
        PlayAudio("start-gameplay");
    }

    private void OnGameplayEnded(CamplexEvents.GameplayEndEvent e)
    {
        // Only a match that ended with a count of 0 gets this sound.
        if (e.TrickCounter == 0)
            PlayAudio("crowd-end");
    }
}
