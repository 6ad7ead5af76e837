namespace Corvale.Trials.Core.Legacy;

/// <summary>Mutes a free-standing source if its group was saved as muted. It does not follow later changes.</summary>
public class AudioSourceInstance<T> : Component
    where T : struct, Enum
{
    public T _groupType;
    public SoundSource? _source;

    public virtual void SetMute(bool muted) => _source?.Muted = muted;

    protected override void OnCreated() => SetMute(AudioManager<T>.IsSavedAsMuted(_groupType));
}
