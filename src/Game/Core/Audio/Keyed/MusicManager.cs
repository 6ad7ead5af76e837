/*
 * Switches a single sound source between music tracks on requests from the bus. Initialize makes
 * the source with the saved mute state, and OnMusicChanged then finds the track, draws a clip and
 * swaps it in. OnMuted only sets the source's flag and saves nothing.
 */
namespace Corvale.Game.Core;

/// <summary>Plays one music track at a time, as the bus asks for it.</summary>
public class MusicManager : SingletonEventListener<MusicManager>
{
    public SoundGroup? _audioGroup;
    public List<SoundAmbientData?> _musics = [];

    private SoundSource? _source;
    private SoundClip? _currentClip;

    public static SoundClip? GetRandomClip(IReadOnlyList<SoundClip> clips) => BaseAudioManager.GetRandomClip(clips);

    public virtual SoundAmbientData? GetMusicByID(string id) => _musics.Find(track => track?.ID == id);

    protected override void AddListeners()
    {
        Hear<AudioEvents.Music.ChangeEvent>(OnMusicChanged);
        Hear<AudioEvents.Music.MuteEvent>(OnMuted);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void Initialize()
    {
        base.Initialize();
        _source = Node.Add(new SoundSource { Group = _audioGroup, Muted = Preferences.GetInt("MusicMuted") == 1 });
    }

    protected virtual void OnMuted(AudioEvents.Music.MuteEvent muted) => _source?.Muted = muted.Value;

    protected virtual void OnMusicChanged(AudioEvents.Music.ChangeEvent change)
    {
        Log.Info("[MusicManager] Music changed");
        if (_source is null || GetMusicByID(change.ID) is not { } track)
            return;

        var clip = GetRandomClip(track.Clips);
        // A track without clips leaves the present music playing, and drawing the current clip
        // again does not restart it. A track with several clips may still switch clips when it is
        // asked for twice.
        if (clip is null || clip == _currentClip)
            return;

        _source.Clip = _currentClip = clip;
        (_source.Volume, _source.Pitch, _source.Loop) = (track.Volume, track.Pitch, track.Loop);
        _source.Play();
    }
}
