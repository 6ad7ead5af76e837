namespace Corvale.Platform.Audio;

/// <summary>A set of volume parameters, in decibels, that sound groups follow.</summary>
public sealed class SoundMixer
{
    /// <summary>At or below this level a group is silent.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, SoundGroup> _groups = [];

    /// <summary>The group that follows a parameter. It starts at 0 decibels.</summary>
    public SoundGroup Group(string parameter)
    {
        if (!_groups.TryGetValue(parameter, out var group))
            _groups[parameter] = group = new SoundGroup(this);
        return group;
    }

    public void SetDecibels(string parameter, float decibels) => Group(parameter).SetDecibels(decibels);
}
