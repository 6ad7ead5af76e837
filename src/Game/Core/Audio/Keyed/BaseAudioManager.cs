/*
 * Gives each listed effect a sound source when created, then plays or stops effects by id on
 * requests from the bus. PlayAudio and the stop handler find the entry through GetAudioByID, and
 * ignore an id that is unknown or has no source yet. Muting leaves the sources alone and sets one
 * decibel parameter of the mixer instead.
 */
namespace Corvale.Game.Core;

/// <summary>Plays a scene's sound effects as the bus asks for them, and mutes all effects through the mixer.</summary>
public class BaseAudioManager : GameEventListener
{
    /// <summary>
    /// Has to match the name of the parameter in the mixer.
    /// </summary>
    public const string VolumeParameter = "SoundVol";

    public required SoundMixer masterMixer;

    /// <summary>The decibels that unmuting restores.</summary>
    public float defaultVolume;
    public List<SoundEffectsData?> _audios = [];

    public static SoundClip? GetRandomClip(IReadOnlyList<SoundClip> clips) =>
        clips.Count > 0 ? Dice.Decoration.Pick(clips) : null;

    public virtual SoundEffectsData? GetAudioByID(string id) => _audios.Find(entry => entry?.ID == id);

    public void PlayAudio(string id)
    {
        if (GetAudioByID(id) is not { Source: { } source } entry)
            return;

        (source.Volume, source.Pitch) = (entry.Volume, entry.Pitch);
        // A single clip was already put on the source in OnCreated; with several, one is drawn
        // anew at each play.
        if (entry.Clips.Count > 1)
            source.Clip = GetRandomClip(entry.Clips);
        source.Play();
    }

    protected override void AddListeners()
    {
        Hear<AudioEvents.SetPlayAudioEvent>(OnAudioToPlaySetted);
        Hear<AudioEvents.StopLoop>(OnLoopStopped);
        Hear<AudioEvents.MuteSoundEvent>(OnSoundMuted);
    }

    protected override void RemoveListeners() => StopHearing();

    protected virtual void OnSoundMuted(AudioEvents.MuteSoundEvent muted) =>
        masterMixer.SetDecibels(VolumeParameter, muted.Value ? SoundMixer.SilentDecibels : defaultVolume);

    protected virtual void OnAudioToPlaySetted(AudioEvents.SetPlayAudioEvent request) => PlayAudio(request.ID);

    protected override void OnCreated()
    {
        var sources = new Node("Audios");
        // OfType drops the empty slots that the list may hold.
        foreach (var entry in _audios.OfType<SoundEffectsData>())
        {
            entry.Source = new SoundSource
            {
                AutoPlay = entry.PlayOnAwake,
                Loop = entry.Loop,
                Group = entry.Group,
                Clip = entry.Clips.FirstOrDefault(),
            };
            sources.Add(entry.ID).Add(entry.Source);
        }

        // The sources go beside this node, not under it, or to the scene itself when the node has
        // no parent.
        if (Node.Parent is { } parent)
            parent.Add(sources);
        else
            Node.Scene?.Add(sources);
    }

    /// <summary>
    /// Stops the named sound whether or not its entry loops.
    /// </summary>
    private void OnLoopStopped(AudioEvents.StopLoop request) => GetAudioByID(request.AudioName)?.Source?.Stop();
}
