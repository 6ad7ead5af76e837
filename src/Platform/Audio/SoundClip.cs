namespace Corvale.Platform.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on a worker thread when it is first heard.
/// Stereo samples are interleaved, left first.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>Samples are kept in sixteen bits, in which this stands for 1.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<Task<ClipSamples>> _samples;

    public SoundClip(string name, float seconds, Func<float[]> synthesise, bool stereo = false)
        : this(name, seconds, stereo, channels => ClipSamples.Quantised(synthesise(), channels)) { }

    private SoundClip(string name, float seconds, bool stereo, Func<int, ClipSamples> make)
    {
        (Name, Seconds, Channels) = (name, seconds, stereo ? 2 : 1);
        _samples = new(() => Task.Run(() => Make(make)));
    }

    public string Name { get; }
    public float Seconds { get; }
    public int Channels { get; }

    /// <summary>The samples. Asking for them starts the synthesis.</summary>
    public Task<ClipSamples> Samples => _samples.Value;

    /// <summary>Whether the samples are made as they are heard rather than kept.</summary>
    internal bool IsStreamed { get; private init; }

    /// <summary>A clip whose samples are made whole, and kept in sixteen bits, by the sound itself.</summary>
    public static SoundClip Kept(string name, float seconds, Func<ClipSamples> make, bool stereo = false) =>
        new(name, seconds, stereo, _ => make());

    /// <summary>A clip too long to keep: what is made at first is only what lets it make any stretch of itself.</summary>
    public static SoundClip Streamed(string name, float seconds, Func<IStreamedSound> prepare, bool stereo) =>
        new(name, seconds, stereo, channels => new(prepare(), channels)) { IsStreamed = true };

    internal static short Quantise(float sample) => short.CreateSaturating(MathF.Round(sample * FullScale));

    private ClipSamples Make(Func<int, ClipSamples> make)
    {
        try
        {
            return make(Channels);
        }
        catch (Exception error)
        {
            // Nobody awaits a clip, so a failure would otherwise be a silence without a trace.
            Log.Error($"The sound \"{Name}\" could not be made: {error}");
            return ClipSamples.Quantised([], Channels);
        }
    }
}
