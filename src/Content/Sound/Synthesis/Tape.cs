namespace Corvale.Content.Sound.Synthesis;

/// <summary>A length of sound that voices are laid onto. On a loop, what runs over the end comes round to the start.</summary>
internal sealed class Tape
{
    public const int Rate = SoundClip.SampleRate;

    private readonly float[] _samples;
    private readonly int _channels;
    private readonly bool _loops;

    private Tape(float seconds, bool stereo, bool loops)
    {
        (_channels, _loops) = (stereo ? 2 : 1, loops);
        _samples = new float[(int)Math.Round(seconds * (double)Rate) * _channels];
    }

    private int Frames => _samples.Length / _channels;

    /// <summary>A sound that plays once, brought to the given peak level.</summary>
    public static SoundClip Shot(string name, float seconds, float peak, Action<Tape> record) =>
        new(name, seconds, () => new Tape(seconds, stereo: false, loops: false).Finish(record, peak));

    public static SoundClip Loop(string name, float seconds, float peak, Action<Tape> record, bool stereo = true) =>
        new(name, seconds, () => new Tape(seconds, stereo, loops: true).Finish(record, peak), stereo);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(double at, float[] voice, float gain = 1, float pan = 0)
    {
        var (frame, frames) = ((int)(at * Rate), Frames);
        var (left, right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        foreach (var sample in voice)
        {
            if (frame >= frames && !_loops)
                break;
            if (frame >= frames)
                frame %= frames;

            if (_channels == 1)
                _samples[frame] += sample * gain;
            else
            {
                _samples[2 * frame] += sample * left;
                _samples[2 * frame + 1] += sample * right;
            }
            frame++;
        }
        return this;
    }

    /// <summary>Adds a voice with fading repeats that bounce from side to side.</summary>
    public Tape Echoed(double at, float[] voice, float gain, float delay, float feedback = 0.25f) =>
        Add(at, voice, gain)
            .Add(at + delay, voice, gain * feedback, -0.7f)
            .Add(at + 2 * delay, voice, gain * feedback * feedback, 0.7f);

    /// <summary>Adds one voice after another, at even steps.</summary>
    public Tape Run(double at, float step, IEnumerable<float[]> voices, float gain = 1)
    {
        foreach (var (index, voice) in voices.Index())
            Add(at + index * step, voice, gain);
        return this;
    }

    private float[] Finish(Action<Tape> record, float peak)
    {
        record(this);
        var loudest = 1e-6f;
        foreach (var sample in _samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        const float FadeOut = 0.03f * Rate;
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= peak / loudest * (_loops ? 1 : MathF.Min(1, (_samples.Length - 1 - i) / FadeOut));
        return _samples;
    }
}
