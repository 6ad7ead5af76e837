using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvale.Content.Sound.Synthesis;

/// <summary>
/// A length of sound that voices are laid onto. On a loop, what runs over the end comes round to the start. A kept tape
/// mixes each voice in as it is laid on; a streamed one notes where each voice lies and mixes only when asked, so that a
/// long one can be heard a stretch at a time.
/// </summary>
internal sealed class Tape : IStreamedSound
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>The voices are indexed by the stretch of tape that they lie on, of this many frames.</summary>
    private const int StretchFrames = 4096;

    /// <summary>What the kept sounds are mixed in and their voices sampled in, one sound after another.</summary>
    private static readonly Spare Mixes = new();
    private static readonly Spare Voices = new();

    private readonly List<Part> _parts = [];
    private readonly int _channels;
    private readonly bool _loops;
    private readonly bool _streamed;

    /// <summary>
    /// A kept tape's samples, the start of a buffer lent while it is recorded. Each voice is mixed in as it is laid on,
    /// and is wanted no longer, so that the next can be sampled into the same buffer. A streamed tape has none: it keeps
    /// its parts, and mixes them when asked.
    /// </summary>
    private float[] _mix = [];

    /// <summary>Where the voices laid on a kept tape are sampled, one after another, lent as the mix is.</summary>
    private float[] _scratch = [];

    /// <summary>For each stretch, the parts that lie on it, in the order in which they were laid on.</summary>
    private int[] _stretchStarts = [];
    private int[] _stretchParts = [];

    /// <summary>What a streamed tape is brought to its peak by.</summary>
    private float _level;

    private Tape(float seconds, bool stereo, bool loops, bool streamed = false)
    {
        (_channels, _loops, _streamed) = (stereo ? 2 : 1, loops, streamed);
        Frames = (int)Math.Round(seconds * (double)Rate);
    }

    public int Frames { get; }

    /// <summary>A sound that plays once, brought to the given peak level.</summary>
    public static SoundClip Shot(string name, float seconds, float peak, Action<Tape> record) =>
        SoundClip.Kept(name, seconds, () => new Tape(seconds, stereo: false, loops: false).Finish(record, peak));

    public static SoundClip Loop(string name, float seconds, float peak, Action<Tape> record, bool stereo = true) =>
        SoundClip.Kept(name, seconds, () => new Tape(seconds, stereo, loops: true).Finish(record, peak), stereo);

    /// <summary>A loop too long to keep, made again a stretch at a time as it is heard. It sounds as it would kept.</summary>
    public static SoundClip LongLoop(string name, float seconds, float peak, Action<Tape> record, bool stereo = true) =>
        SoundClip.Streamed(
            name,
            seconds,
            () => new Tape(seconds, stereo, loops: true, streamed: true).Stream(record, peak),
            stereo
        );

    /// <summary>A tape of no length, which keeps nothing that is laid on it.</summary>
    public static Tape Blank() => new(0, stereo: false, loops: false);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(double at, Note voice, float gain = 1, float pan = 0)
    {
        var (left, right) = _channels == 1 ? (gain, gain) : (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        var frame = (int)(at * Rate);
        Place(frame, voice.Start, voice.Shared, left * voice.StartScale, right * voice.StartScale);
        Place(frame + voice.Shared, voice.End, voice.End.Length, left * voice.EndScale, right * voice.EndScale);
        return this;
    }

    public Tape Add(double at, Voice voice, float gain = 1, float pan = 0) => Add(at, Sampled(voice), gain, pan);

    /// <summary>Adds a voice with fading repeats that bounce from side to side.</summary>
    public Tape Echoed(double at, Note voice, float gain, float delay, float feedback = 0.25f) =>
        Add(at, voice, gain)
            .Add(at + delay, voice, gain * feedback, -0.7f)
            .Add(at + 2 * delay, voice, gain * feedback * feedback, 0.7f);

    public Tape Echoed(double at, Voice voice, float gain, float delay, float feedback = 0.25f) =>
        Echoed(at, Sampled(voice), gain, delay, feedback);

    /// <summary>Adds one voice after another, at even steps.</summary>
    public Tape Run(double at, float step, IEnumerable<Voice> voices, float gain = 1)
    {
        foreach (var (index, voice) in voices.Index())
            Add(at + index * step, voice, gain);
        return this;
    }

    /// <summary>
    /// A voice's samples: on a kept tape, in its one buffer for them, which holds them until the next voice is sampled;
    /// a streamed tape keeps every voice, so each has samples of its own.
    /// </summary>
    private Note Sampled(Voice voice)
    {
        if (_streamed)
            return voice.Sample();
        if (_scratch.Length < voice.Length)
        {
            Voices.Return(_scratch);
            _scratch = Voices.Take(voice.Length);
        }
        voice.SampleInto(ref _scratch);
        return new(_scratch, voice.Length, default);
    }

    /// <summary>Lays on the first <paramref name="length"/> samples of a voice from a frame on.</summary>
    private void Place(int frame, Piece voice, int length, float left, float right)
    {
        for (var from = 0; from < length; )
        {
            if (frame >= Frames && !_loops)
                break;
            if (frame >= Frames)
                frame %= Frames;

            var piece = Math.Min(length - from, Frames - frame);
            var part = new Part(frame, voice, from, piece, left, right);
            if (_streamed)
                _parts.Add(part);
            else
                Lay(part, part.Frame, part.End, _mix, first: 0);
            (frame, from) = (frame + piece, from + piece);
        }
    }

    public void Render(int first, Span<float> samples)
    {
        Mix(first, samples);
        foreach (ref var sample in samples)
            sample *= _level;
    }

    private ClipSamples Finish(Action<Tape> record, float peak)
    {
        _mix = Mixes.Take(Frames * _channels);
        try
        {
            var samples = _mix.AsSpan(0, Frames * _channels);
            samples.Clear();
            record(this);
            var loudest = 1e-6f;
            foreach (var sample in samples)
                loudest = MathF.Max(loudest, MathF.Abs(sample));

            const float FadeOut = 0.03f * Rate;
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= peak / loudest * (_loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / FadeOut));
            return ClipSamples.Quantised(samples, _channels);
        }
        finally
        {
            Mixes.Return(_mix);
            Voices.Return(_scratch);
        }
    }

    /// <summary>Finds the loudest moment a stretch at a time, keeping none of them.</summary>
    private Tape Stream(Action<Tape> record, float peak)
    {
        record(this);
        IndexByStretch();
        var loudest = 1e-6f;
        var stretch = new float[StretchFrames * _channels];
        for (var first = 0; first < Frames; first += StretchFrames)
        {
            var samples = stretch.AsSpan(0, Math.Min(StretchFrames, Frames - first) * _channels);
            Mix(first, samples);
            foreach (var sample in samples)
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        }
        _level = peak / loudest;
        return this;
    }

    private void IndexByStretch()
    {
        _parts.TrimExcess();
        var starts = new int[(Frames + StretchFrames - 1) / StretchFrames + 1];
        foreach (var part in _parts)
            for (var stretch = part.Frame / StretchFrames; stretch <= (part.End - 1) / StretchFrames; stretch++)
                starts[stretch + 1]++;
        for (var stretch = 1; stretch < starts.Length; stretch++)
            starts[stretch] += starts[stretch - 1];

        var (parts, filled) = (new int[starts[^1]], starts[..^1]);
        foreach (var (index, part) in _parts.Index())
            for (var stretch = part.Frame / StretchFrames; stretch <= (part.End - 1) / StretchFrames; stretch++)
                parts[filled[stretch]++] = index;
        (_stretchStarts, _stretchParts) = (starts, parts);
    }

    /// <summary>
    /// Mixes the frames from <paramref name="first"/> on. Each frame adds up its voices in the order in which they were
    /// laid on, as a tape mixed whole does, so that it comes out the same to the last bit however it is cut.
    /// </summary>
    private void Mix(int first, Span<float> samples)
    {
        samples.Clear();
        var parts = CollectionsMarshal.AsSpan(_parts);
        var end = first + samples.Length / _channels;
        for (var from = first; from < end; )
        {
            var stretch = from / StretchFrames;
            var until = Math.Min(end, (stretch + 1) * StretchFrames);
            foreach (var index in _stretchParts.AsSpan(_stretchStarts[stretch].._stretchStarts[stretch + 1]))
            {
                ref readonly var part = ref parts[index];
                Lay(part, Math.Max(from, part.Frame), Math.Min(until, part.End), samples, first);
            }
            from = until;
        }
    }

    /// <summary>Adds the frames of a part from <paramref name="on"/> to <paramref name="off"/>, if any.</summary>
    private void Lay(in Part part, int on, int off, Span<float> samples, int first)
    {
        if (on >= off)
            return;

        var from = part.From + on - part.Frame;
        var into = samples[((on - first) * _channels)..];
        if (part.Voice.Packed is { } packed)
            Lay(packed, from, off - on, into, part.Left, part.Right);
        else
            Lay<float>(part.Voice.Floats.AsSpan(from, off - on), into, part.Left, part.Right);
    }

    /// <summary>Unpacks a packed voice's samples a block at a time, each as it is laid on.</summary>
    private void Lay(PackedSamples voice, int from, int length, Span<float> into, float left, float right)
    {
        Span<short> block = stackalloc short[PackedSamples.BlockFrames];
        for (var done = 0; done < length; )
        {
            var steps = block[..Math.Min(length - done, block.Length - (from + done) % block.Length)];
            voice.Read(from + done, steps);
            Lay<short>(steps, into[(done * _channels)..], left, right);
            done += steps.Length;
        }
    }

    private void Lay<T>(ReadOnlySpan<T> voice, Span<float> into, float left, float right)
        where T : INumberBase<T>
    {
        if (_channels == 1)
            for (var i = 0; i < voice.Length; i++)
                into[i] += float.CreateTruncating(voice[i]) * left;
        else
            for (var i = 0; i < voice.Length; i++)
            {
                into[2 * i] += float.CreateTruncating(voice[i]) * left;
                into[2 * i + 1] += float.CreateTruncating(voice[i]) * right;
            }
    }

    /// <summary>
    /// Some of a voice, from its sample <see cref="From"/>, that lies unbroken on the tape from <see cref="Frame"/>. A
    /// voice that runs over the end of a loop is laid on in two parts. A mono tape takes the left gain. A packed voice's
    /// gains take in its scale.
    /// </summary>
    private readonly record struct Part(int Frame, Piece Voice, int From, int Length, float Left, float Right)
    {
        public int End => Frame + Length;
    }
}
