namespace Corvale.Platform.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on a worker thread when it is first heard.
/// Stereo samples are interleaved, left first.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise, bool stereo = false)
{
    public const int SampleRate = 44100;

    /// <summary>Samples are kept in sixteen bits, in which this stands for 1.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() => Synthesise(name, synthesise)));

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public int Channels { get; } = stereo ? 2 : 1;

    /// <summary>The samples. Asking for them starts the synthesis.</summary>
    public Task<short[]> Samples => _samples.Value;

    private static short[] Synthesise(string name, Func<float[]> synthesise)
    {
        try
        {
            return Array.ConvertAll(synthesise(), sample => short.CreateSaturating(MathF.Round(sample * FullScale)));
        }
        catch (Exception error)
        {
            // Nobody awaits a clip, so a failure would otherwise be a silence without a trace.
            Log.Error($"The sound \"{name}\" could not be made: {error}");
            return [];
        }
    }
}
