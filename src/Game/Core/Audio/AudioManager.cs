/*
 * Finds sounds by id, gives them sources and plays them, with muting per group. OnCreated admits
 * one manager per group enumeration, keeps it across scenes and calls CreateAudioSources, which
 * must run before an entry can play. Requests come through the static Instance or as
 * SetPlayAudioEvent on the bus, are resolved by FindEntry and end in the overloads that take an
 * AudioData. A group's mute flag is read from the preferences and copied to its entries, and each
 * play copies it on to the source.
 */
namespace Corvale.Game.Core;

/// <summary>The process-wide sound player: entries by id, in groups that each keep a saved mute flag.</summary>
/// <typeparam name="T">The enumeration that names the groups.</typeparam>
public abstract partial class AudioManager<T> : GameEventListener
    where T : struct, Enum
{
    private static AudioManager<T>? CurrentInstance;

    public List<AudioGroupData> _audioGroups = [];

    /// <summary>None until the first manager has been created.</summary>
    public static AudioManager<T>? Instance => CurrentInstance.Exists() ? CurrentInstance : null;

    /// <summary>
    /// The key holds the enumeration member's name, so SFX is saved under "SFX Mute Data". Renaming
    /// a member loses the saved choice of its group.
    /// </summary>
    public static string MuteKey(T group) => $"{group} Mute Data";

    public static bool IsSavedAsMuted(T group) => Preferences.GetInt(MuteKey(group)) == 1;

    public static SoundClip? GetRandomAudioClip(AudioData? entry) =>
        entry is { Clips.Count: > 0 } ? Dice.Decoration.Pick(entry.Clips) : null;

    public virtual AudioGroupData? GetAudioGroupData(T group) =>
        _audioGroups.Find(candidate => candidate.GroupType.Equals(group));

    public virtual AudioData? GetAudioData(string? id, T group) => FindEntry(id, group);

    public virtual AudioData? GetAudioData(string? id) => FindEntry(id, group: null);

    /// <summary>Plays an entry from its beginning. An override stays on the source until the entry is played again.</summary>
    public virtual void PlayAudio(AudioData? entry, bool? loop = null, float? volume = null, float? pitch = null)
    {
        // An unknown id arrives here as null and is ignored, as is an entry that has not been
        // given a source yet.
        if (entry?.Source is not { } source)
            return;

        // An entry without clips draws null and keeps the clip that the source already has.
        source.Clip = GetRandomAudioClip(entry) ?? source.Clip;
        // The settings are written at each play because a shared source still holds those of the
        // entry before. Only null falls back to the entry's value, so a volume of 0 is a real
        // override and plays silently.
        source.Loop = loop ?? entry.Loop;
        source.Pitch = pitch ?? entry.Pitch;
        source.Volume = volume ?? entry.Volume;
        source.Muted = entry.Muted;
        source.Play();
    }

    public virtual void PlayAudio(string? id, T group, bool? loop = null, float? volume = null, float? pitch = null) =>
        PlayAudio(GetAudioData(id, group), loop, volume, pitch);

    public virtual void PlayAudio(string? id, bool? loop = null, float? volume = null, float? pitch = null) =>
        PlayAudio(GetAudioData(id), loop, volume, pitch);

    public virtual void StopAudio(AudioData? entry) => entry?.Source?.Stop();

    public virtual void StopAudio(string? id, T group) => StopAudio(GetAudioData(id, group));

    /// <summary>Mutes or unmutes a group, and saves the choice.</summary>
    public virtual void SetGroupAudioMute(bool muted, T group)
    {
        // For a group that is not in the list, nothing is changed or saved.
        if (GetAudioGroupData(group) is not { } data)
            return;

        data.Muted = muted;
        Preferences.SetInt(MuteKey(group), muted ? 1 : 0);
        foreach (var entry in data.Audios)
        {
            // Both flags are needed: the source's acts on a sound that is already playing, and the
            // entry's is what the next PlayAudio copies to the source.
            entry.Muted = muted;
            entry.Source?.Muted = muted;
        }
    }

    protected override void AddListeners() => Hear<AudioEvents.SetPlayAudioEvent>(OnAudioSetted);

    protected override void RemoveListeners() => StopHearing();

    /// <summary>
    /// The request names no group, so all groups are searched for the id.
    /// </summary>
    protected virtual void OnAudioSetted(AudioEvents.SetPlayAudioEvent request) => PlayAudio(request.ID);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            // A second manager removes its node before it has made any sources, and the first
            // stays in charge. An override that calls this must check IsDestroyed before going on.
            Node.DestroyNow();
            return;
        }

        Node.KeepAcrossScenes();
        CurrentInstance = this;
        CreateAudioSources();
    }

    protected virtual void CreateAudioSources()
    {
        foreach (var group in _audioGroups)
        {
            var parent = Node.Add($"{group.GroupType}");
            group.Muted = IsSavedAsMuted(group.GroupType);

            SoundSource? shared = null;
            foreach (var entry in group.Audios)
            {
                // In a single-source group the first entry creates the source and the rest reuse
                // it: three entries share one source, where otherwise they would get three.
                entry.Source = group.UseSingleAudioSource
                    ? shared ??= CreateAudioSource($"{group.GroupType} General Audio", parent)
                    : CreateOwnSource(entry, parent);
                entry.Source.Group = entry.Mixer;
                // Only the entry is marked here; PlayAudio carries the flag over to the source.
                entry.Muted = group.Muted;
            }
        }
    }

    protected virtual SoundSource CreateAudioSource(string name, Node parent) =>
        parent.Add(name).Add(new SoundSource());

    private SoundSource CreateOwnSource(AudioData entry, Node parent)
    {
        var source = CreateAudioSource($"{entry.ID} Audio", parent);
        (source.Loop, source.Volume, source.Pitch) = (entry.Loop, entry.Volume, entry.Pitch);
        return source;
    }

    private AudioData? FindEntry(string? id, T? group)
    {
        // A null group searches the groups in list order. If two groups hold the same id, the
        // earlier one's entry is returned, and the later one is reached only by naming its group.
        foreach (var candidate in _audioGroups)
        {
            if (group is { } wanted && !EqualityComparer<T>.Default.Equals(candidate.GroupType, wanted))
                continue;
            foreach (var entry in candidate.Audios)
                if (entry.ID == id)
                    return entry;
        }
        return null;
    }
}
