namespace Corvale.Platform.Audio;

/// <summary>Sources whose loudness follows one parameter of a mixer.</summary>
public sealed class SoundGroup
{
    private volatile float _gain = 1;

    internal SoundGroup(SoundMixer mixer) => Mixer = mixer;

    public SoundMixer Mixer { get; }

    internal float Gain => _gain;

    internal void SetDecibels(float decibels) =>
        _gain = decibels <= SoundMixer.SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);
}
