namespace Corvale.Platform.Audio;

/// <summary>Sources whose loudness follows one parameter of a mixer.</summary>
public sealed class SoundGroup
{
    private volatile float _gain = 1;

    internal SoundGroup(SoundMixer mixer) => Mixer = mixer;

    public SoundMixer Mixer { get; }

    public float Decibels
    {
        get;
        internal set
        {
            field = value;
            _gain = value <= SoundMixer.SilentDecibels ? 0 : MathF.Pow(10, value / 20);
        }
    }

    internal float Gain => _gain;
}
