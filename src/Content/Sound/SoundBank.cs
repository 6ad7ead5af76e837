/*
 * Builds the audio managers that play the game's sounds and lists the clips behind them. Player's
 * entries come from two private lists, whose rows go through small helpers that fix the mixer
 * group and the looping and end in Routed. HubMusic and HubSounds make the hub's managers on the
 * same static mixer and groups, so that muting a group reaches the sounds of both sets. Entries
 * and manager fields are tied together only by the constants in SoundIds, so an id given to a
 * manager has to match an entry's.
 */
using Entry = Corvale.Game.Core.AudioManager<Corvale.Game.Core.CorvaleAudioTypes>.AudioData;

namespace Corvale.Content.Sound;

/// <summary>Which clips each sound id plays, and the managers that play them.</summary>
public static class SoundBank
{
    // The options mute through these two groups, so every entry goes to one of them.
    private static readonly SoundMixer Mixer = new();
    /// <summary>
    /// Static fields are initialised in the order in which they are written, so Mixer has to stay
    /// above the two groups, or they would be asked of a null mixer.
    /// </summary>
    private static readonly SoundGroup MusicGroup = Mixer.Group("MusicVol");
    private static readonly SoundGroup EffectsGroup = Mixer.Group(BaseAudioManager.VolumeParameter);

    /// <summary>
    /// Both lists are built afresh on each read. A clip under two ids comes out twice, as
    /// Effects.Confirm does for Confirm and SecondPopupOpen. The entries of HubSounds are not
    /// walked: its two clips appear here because the effect list holds them too, and a clip used by
    /// the hub alone would be absent.
    /// </summary>
    public static IEnumerable<SoundClip> Clips =>
        MusicEntries().Concat(EffectEntries()).SelectMany(entry => entry.Clips);

    /// <summary>
    /// Each call makes a new manager with new entry lists, but the mixer groups are shared. The
    /// fields after the groups hold ids, not clips, and each id is that of a row in MusicEntries or
    /// EffectEntries, so removing such a row leaves its field without an entry.
    /// </summary>
    public static CorvaleAudioManager Player() =>
        new()
        {
            _audioGroups =
            [
                new() { GroupType = CorvaleAudioTypes.Music, Audios = MusicEntries() },
                new() { GroupType = CorvaleAudioTypes.SFX, Audios = EffectEntries() },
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
                new()
                {
                    // The same clip as the Whistle effect, under the hub's own id; the next entry
                    // does likewise with Ovation. The group is set through Group here, where
                    // Routed sets Mixer.
                    ID = SoundIds.StartGameplay,
                    Clips = [Effects.Whistle],
                    Group = EffectsGroup,
                },
                new()
                {
                    ID = SoundIds.CrowdEnd,
                    Clips = [Crowd.Ovation],
                    Group = EffectsGroup,
                },
            ],
        };

    /// <summary>
    /// Player hands these same three ids to its music fields, so a layer that changes its id here
    /// has to change it there too.
    /// </summary>
    private static List<Entry> MusicEntries() =>
        [
            Layer(SoundIds.FullMusic, Theme.Full),
            Layer(SoundIds.NoGuitarMusic, Theme.NoGuitar),
            Layer(SoundIds.BatteryMusic, Theme.Battery),
        ];

    private static List<Entry> EffectEntries() =>
        [
            Ambience(SoundIds.CamplexAmbience, Crowd.Grounds),
            Ambience(SoundIds.StadiumAmbience, Crowd.Bed),
            Effect(SoundIds.Click, Effects.Click),
            Effect(SoundIds.Confirm, Effects.Confirm),
            Effect(SoundIds.Cancel, Effects.Cancel),
            Effect(SoundIds.Select, Effects.Select),
            Effect(SoundIds.Denied, Effects.Denied),
            Effect(SoundIds.Tick, Effects.Tick),
            Effect(SoundIds.Whoosh, Effects.Whoosh),
            Effect(SoundIds.PopupOpen, Effects.Pop),
            Effect(SoundIds.SecondPopupOpen, Effects.Confirm),
            Effect(SoundIds.Coin, Effects.Coin),
            Effect(SoundIds.Coins, Effects.Coins),
            Effect(SoundIds.Purchase, Effects.Purchase),
            Effect(SoundIds.Claim, Effects.Claim),
            Effect(SoundIds.Unlock, Effects.Unlock),
            Effect(SoundIds.Spawn, Effects.Spawn),
            Effect(SoundIds.Machine, Effects.MachineStart),
            Effect(SoundIds.Flash, Effects.Shutter),
            Effect(SoundIds.Tunnel, Crowd.Rising),
            Effect(SoundIds.TrainingCompleted, Effects.Doorbell),
            Effect(SoundIds.StarHired, Effects.NewStar),
            Effect(SoundIds.Whistle, Effects.Whistle),
            Effect(SoundIds.Perfect, Effects.Perfects),
            Effect(SoundIds.Touch, Effects.Touches),
            Effect(SoundIds.SpecialTouch, Effects.Special),
            Effect(SoundIds.Miss, Effects.Miss),
            Effect(SoundIds.Cheer, Crowd.Cheers),
            Effect(SoundIds.Ovation, Crowd.Ovation),
            Effect(SoundIds.Groan, Crowd.Groan),
            Effect(SoundIds.EnergyOut, Effects.FinalWhistle),
            Effect(SoundIds.RankUp, Effects.RankUp),
            Effect(SoundIds.Win, Effects.Win),
            Effect(SoundIds.Lose, Effects.Lose),
        ];

    private static Entry Layer(string id, params SoundClip[] clips) => Routed(id, clips, MusicGroup, loop: true);

    /// <summary>
    /// Loops as a layer does, but in the effects group, so the sound switch mutes it and the music
    /// switch does not.
    /// </summary>
    private static Entry Ambience(string id, params SoundClip[] clips) => Routed(id, clips, EffectsGroup, loop: true);

    private static Entry Effect(string id, params SoundClip[] clips) => Routed(id, clips, EffectsGroup, loop: false);

    /// <summary>
    /// The spread copies the clips into a collection of the entry's own, so a later change to an
    /// array passed in does not reach the entry.
    /// </summary>
    private static Entry Routed(string id, SoundClip[] clips, SoundGroup group, bool loop) =>
        new()
        {
            ID = id,
            Clips = [.. clips],
            Mixer = group,
            Loop = loop,
        };
}
