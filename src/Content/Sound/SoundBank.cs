using Entry = Corvale.Game.Core.AudioManager<Corvale.Game.Core.CorvaleAudioTypes>.AudioData;

namespace Corvale.Content.Sound;

/// <summary>Which clips each sound id plays, and the managers that play them.</summary>
public static class SoundBank
{
    // The options mute through these two groups, so every entry goes to one of them.
    private static readonly SoundMixer Mixer = new();
    private static readonly SoundGroup MusicGroup = Mixer.Group("MusicVol");
    private static readonly SoundGroup EffectsGroup = Mixer.Group(BaseAudioManager.VolumeParameter);

    public static CorvaleAudioManager Player() =>
        new()
        {
            _audioGroups =
            [
                new() { GroupType = CorvaleAudioTypes.Music, Audios = Music() },
                new() { GroupType = CorvaleAudioTypes.SFX, Audios = Effects() },
            ],
            _fullMusic = new(SoundIds.FullMusic),
            _noGuitarMusic = new(SoundIds.NoGuitarMusic),
            _batteryMusic = new(SoundIds.BatteryMusic),
            _camplexAmbienceKey = SoundIds.CamplexAmbience,
            _exhibitionAmbienceKey = SoundIds.StadiumAmbience,
            _trainCompletedKey = SoundIds.TrainingCompleted,
            _buyingStarKey = SoundIds.StarHired,
        };

    /// <summary>Applies the music switch. It has no tracks, which would play over the layers.</summary>
    public static MusicManager HubMusic() => new CamplexMusicManager { _audioGroup = MusicGroup };

    /// <summary>Applies the sound switch.</summary>
    public static BaseAudioManager HubSounds() =>
        new CamplexSoundManager
        {
            masterMixer = Mixer,
            _audios =
            [
                new() { ID = SoundIds.StartGameplay, Group = EffectsGroup },
                new() { ID = SoundIds.CrowdEnd, Group = EffectsGroup },
            ],
        };

    private static List<Entry> Music() =>
        [Layer(SoundIds.FullMusic), Layer(SoundIds.NoGuitarMusic), Layer(SoundIds.BatteryMusic)];

    private static List<Entry> Effects() =>
        [
            Ambience(SoundIds.CamplexAmbience),
            Ambience(SoundIds.StadiumAmbience),
            Effect(SoundIds.Click),
            Effect(SoundIds.Whistle),
            Effect(SoundIds.PopupOpen),
            Effect(SoundIds.SecondPopupOpen),
            Effect(SoundIds.TrainingCompleted),
            Effect(SoundIds.StarHired),
        ];

    private static Entry Layer(string id, params List<SoundClip> clips) => Routed(id, clips, MusicGroup, loop: true);

    private static Entry Ambience(string id, params List<SoundClip> clips) =>
        Routed(id, clips, EffectsGroup, loop: true);

    private static Entry Effect(string id, params List<SoundClip> clips) =>
        Routed(id, clips, EffectsGroup, loop: false);

    private static Entry Routed(string id, List<SoundClip> clips, SoundGroup group, bool loop) =>
        new()
        {
            ID = id,
            Clips = clips,
            Mixer = group,
            Loop = loop,
        };
}
