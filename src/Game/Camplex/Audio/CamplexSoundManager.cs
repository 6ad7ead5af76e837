namespace Corvale.Game.Camplex;

/// <summary>The hub's own sound effects, and its cues for the music.</summary>
public sealed class CamplexSoundManager : BaseAudioManager
{
    protected override void OnFirstFrame() => OnSoundMuted(new(Preferences.GetInt("SoundMuted") == 1));

    protected override void AddListeners()
    {
        base.AddListeners();
        Bus.Subscribe<CamplexEvents.CamplexMenuFirstLoadEvent>(CamplexMenuFirstLoaded);
        Bus.Subscribe<CamplexEvents.GameplayStartEvent>(OnGameplayStarted);
        Bus.Subscribe<CamplexEvents.GameplayEndEvent>(OnGameplayEnded);
        Bus.Subscribe<CamplexEvents.GameplayCloseEvent>(OnGameplayClosed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Bus.Unsubscribe<CamplexEvents.CamplexMenuFirstLoadEvent>(CamplexMenuFirstLoaded);
        Bus.Unsubscribe<CamplexEvents.GameplayStartEvent>(OnGameplayStarted);
        Bus.Unsubscribe<CamplexEvents.GameplayEndEvent>(OnGameplayEnded);
        Bus.Unsubscribe<CamplexEvents.GameplayCloseEvent>(OnGameplayClosed);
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
        if (e.TrickCounter == 0)
            PlayAudio("crowd-end");
    }
}
