namespace Corvale.Platform.Audio;

/// <summary>A sound too long to keep, which can make any stretch of itself again, as often as it is asked.</summary>
public interface IStreamedSound
{
    int Frames { get; }

    /// <summary>
    /// Writes the frames from <paramref name="first"/> on, as many as the span holds, interleaved as the clip's are and
    /// with 1 at full scale. The stretch lies within the sound. More than one thread may ask at once.
    /// </summary>
    void Render(int first, Span<float> samples);
}
