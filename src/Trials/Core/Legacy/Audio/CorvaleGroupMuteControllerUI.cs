namespace Corvale.Trials.Core.Legacy;

/// <summary>Group mute buttons that also tell the keyed managers of the new state.</summary>
public sealed class CorvaleGroupMuteControllerUI : GroupMuteControllerUI<CorvaleAudioTypes>
{
    public override void SetMuteGroup(AudioGroupMuteDataUI group)
    {
        base.SetMuteGroup(group);
        if (group.AudioGroupType == CorvaleAudioTypes.Music)
            Bus.Publish(new AudioEvents.Music.MuteEvent(group.Muted));
        else
            Bus.Publish(new AudioEvents.MuteSoundEvent(group.Muted));
    }
}
