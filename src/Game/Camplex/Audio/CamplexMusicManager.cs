/*
 * Gives each ambient track a looping source that starts silent, then makes one audible when a
 * change event names it. Muting acts on the mixer instead of the sources, so the active track and
 * its volume survive it.
 */
namespace Corvale.Game.Camplex;

/// <summary>Runs all of the hub's tracks at once, in step, and switches between them by volume.</summary>
public sealed class CamplexMusicManager : MusicManager
{
    /// <summary>
    /// Given to the mixer as decibels, unlike the volumes of the tracks.
    /// </summary>
    public float defaultVolume;

    private SoundAmbientData? _activeMusic;

    protected override void Initialize()
    {
        foreach (var music in _musics.OfType<SoundAmbientData>())
        {
            music.Source = Node.Add(
                new SoundSource
                {
                    Group = _audioGroup,
                    Volume = 0,
                    Loop = true,
                    Clip = music.Clips.FirstOrDefault(),
                }
            );
            music.Source.Play();
        }
    }

    protected override void OnFirstFrame() => SetMuted(Preferences.GetInt("MusicMuted") == 1);

    protected override void OnMuted(AudioEvents.Music.MuteEvent e) => SetMuted(e.Value);

    protected override void OnMusicChanged(AudioEvents.Music.ChangeEvent e)
    {
        Log.Info("[MusicManager] Music changed");
        // The old track is silenced first, so naming the track already playing still ends with it
        // audible.
        _activeMusic?.Source?.Volume = 0;
        _activeMusic = GetMusicByID(e.ID);
        _activeMusic?.Source?.Volume = _activeMusic.Volume;
    }

    private void SetMuted(bool muted) =>
        _audioGroup?.Mixer.SetDecibels("MusicVol", muted ? SoundMixer.SilentDecibels : defaultVolume);
}
