/*
 * Links each group's button to its mute state, its icon and the audio manager. Listeners live from
 * OnEnabled to OnDisabled, while the saved state is read once, on the first frame; after that,
 * SetMuteGroup flips it with each click.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Buttons that each mute one group of the sound player.</summary>
public class GroupMuteControllerUI<T> : Component
    where T : struct, Enum
{
    public List<AudioGroupMuteDataUI> _groups = [];

    /// <summary>
    /// Keeps the exact delegates that were added, because a lambda written again in OnDisabled
    /// would be a different one and could not be matched.
    /// </summary>
    private readonly List<(Button Button, Action Handler)> _handlers = [];

    public virtual void UpdateIcon(AudioGroupMuteDataUI group) =>
        group.GroupImage.Sprite = group.Muted ? group.MuteIcon : group.UnmuteIcon;

    public virtual void SetMuteGroup(AudioGroupMuteDataUI group)
    {
        // Flipped first, as the icon and the manager both take the new value. Without a manager
        // the icon still changes.
        group.Muted = !group.Muted;
        UpdateIcon(group);
        AudioManager<T>.Instance?.SetGroupAudioMute(group.Muted, group.AudioGroupType);
    }

    protected override void OnEnabled()
    {
        foreach (var group in _groups)
            _handlers.Add((group.GroupButton, () => SetMuteGroup(group)));
        _handlers.ForEach(entry => entry.Button.Clicked.Listen(entry.Handler));
    }

    protected override void OnDisabled()
    {
        _handlers.ForEach(entry => entry.Button.Clicked.StopListening(entry.Handler));
        // Otherwise the next OnEnabled would register the old entries again, and one click would
        // flip the state twice.
        _handlers.Clear();
    }

    protected override void OnFirstFrame()
    {
        foreach (var group in _groups)
        {
            group.Muted = AudioManager<T>.IsSavedAsMuted(group.AudioGroupType);
            UpdateIcon(group);
        }
    }

    /// <summary>One group's button.</summary>
    public sealed class AudioGroupMuteDataUI
    {
        public required T AudioGroupType;
        public required Button GroupButton;
        public required Image GroupImage;
        public required Sprite MuteIcon;
        public required Sprite UnmuteIcon;
        public bool Muted;
    }
}
