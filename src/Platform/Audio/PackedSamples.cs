using System.Buffers.Binary;
using System.Numerics;

namespace Corvale.Platform.Audio;

/// <summary>
/// Sixteen-bit samples, a kept clip's or a note's, in fewer bits, to the last bit the same. Each channel is cut into
/// blocks of frames. A block keeps its first two samples whole, then each next sample as how far it lies from a guess
/// made from the two before it: none (the sample itself), the one before, or the line through both. The block keeps
/// whichever guess misses least, in as many bits as its widest miss needs, so quiet stretches and smooth ones take a
/// few bits a sample.
/// </summary>
public sealed class PackedSamples
{
    public const int BlockFrames = 256;

    /// <summary>The bits of every block, with room at the end to read eight bytes from any of them.</summary>
    private readonly byte[] _bits;

    /// <summary>For each block and channel, the bit at which it starts.</summary>
    private readonly int[] _starts;

    /// <summary>For each block and channel, its guess and how many bits each miss takes.</summary>
    private readonly Shape[] _shapes;

    private PackedSamples(int frames, int channels, byte[] bits, int[] starts, Shape[] shapes) =>
        (Frames, Channels, _bits, _starts, _shapes) = (frames, channels, bits, starts, shapes);

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>
    /// Packs samples each made the nearest whole number of steps, clamped to sixteen bits: by default, with 1 at full
    /// scale, the sixteen bits that it is heard as.
    /// </summary>
    public static PackedSamples Pack(ReadOnlySpan<float> samples, int channels, float step = 1 / SoundClip.FullScale)
    {
        var frames = samples.Length / channels;
        var blocks = (frames + BlockFrames - 1) / BlockFrames * channels;
        var (starts, shapes) = (new int[blocks], new Shape[blocks]);
        Span<short> block = stackalloc short[BlockFrames];
        var bits = 0;
        for (var index = 0; index < blocks; index++)
        {
            var length = Gather(samples, channels, step, index, block);
            (starts[index], shapes[index]) = (bits, Best(block[..length]));
            bits += 16 * Math.Min(2, length) + shapes[index].Bits * Math.Max(0, length - 2);
        }

        var writer = new BitWriter((bits + 7) / 8);
        for (var index = 0; index < blocks; index++)
        {
            var (length, shape) = (Gather(samples, channels, step, index, block), shapes[index]);
            for (var i = 0; i < length; i++)
            {
                if (i < 2)
                    writer.Write((ushort)block[i], 16);
                else
                    writer.Write(Folded(block[i] - Guess(shape.Guess, block[i - 1], block[i - 2])), shape.Bits);
            }
        }
        return new(frames, channels, writer.Finish(), starts, shapes);
    }

    /// <summary>Writes the samples of the frames from <paramref name="first"/> on, as many as the span holds.</summary>
    public void Read(int first, Span<short> samples)
    {
        var end = first + samples.Length / Channels;

        // Past the last frame the bits belong to the next block or to nothing, and would read as noise.
        ArgumentOutOfRangeException.ThrowIfNegative(first);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(end, Frames);
        if (end == first)
            return;

        // A block is unpacked where it is wanted, unless only its end is, or its channel lies between the other's.
        Span<short> block = stackalloc short[BlockFrames];
        for (var start = first / BlockFrames * BlockFrames; start < end; start += BlockFrames)
        for (var channel = 0; channel < Channels; channel++)
        {
            var (index, from, length) = (
                start / BlockFrames * Channels + channel,
                Math.Max(first, start),
                Math.Min(BlockFrames, end - start)
            );
            var into = samples[((from - first) * Channels + channel)..];
            if (Channels == 1 && from == start)
            {
                Unpack(index, into[..length]);
                continue;
            }

            var unpacked = block[..length];
            Unpack(index, unpacked);
            for (var frame = from - start; frame < unpacked.Length; frame++)
                into[(frame + start - from) * Channels] = unpacked[frame];
        }
    }

    /// <summary>Unpacks the first samples of one channel of a block, as many as the span holds.</summary>
    private void Unpack(int block, Span<short> samples)
    {
        var (at, shape) = (_starts[block], _shapes[block]);
        var (bits, mask) = (shape.Bits, (1u << shape.Bits) - 1);
        ReadOnlySpan<byte> data = _bits;
        for (var i = 0; i < Math.Min(2, samples.Length); i++, at += 16)
            samples[i] = (short)Bits(data, at);
        if (samples.Length <= 2)
            return;

        // Each guess has a loop of its own. Sixteen bits are cut off only as a sample is written, since sums that wrap
        // round come to the same sixteen bits: the line through the two before is the one before and the step to it.
        var (now, step) = ((int)samples[1], samples[1] - samples[0]);
        switch (shape.Guess)
        {
            case 0:
                for (var i = 2; i < samples.Length; i++, at += bits)
                    samples[i] = (short)Unfolded(Bits(data, at) & mask);
                break;
            case 1:
                for (var i = 2; i < samples.Length; i++, at += bits)
                    samples[i] = (short)(now += Unfolded(Bits(data, at) & mask));
                break;
            default:
                for (var i = 2; i < samples.Length; i++, at += bits)
                    samples[i] = (short)(now += step += Unfolded(Bits(data, at) & mask));
                break;
        }
    }

    /// <summary>
    /// Copies one channel of a block into <paramref name="block"/> in steps, and gives its length in frames. Dividing
    /// by the default step, a power of two, gives just what multiplying by full scale does, as a streamed clip's
    /// samples are made.
    /// </summary>
    private static int Gather(ReadOnlySpan<float> samples, int channels, float step, int index, Span<short> block)
    {
        var (first, channel) = (index / channels * BlockFrames, index % channels);
        var length = Math.Min(BlockFrames, samples.Length / channels - first);
        for (var i = 0; i < length; i++)
            block[i] = short.CreateSaturating(MathF.Round(samples[(first + i) * channels + channel] / step));
        return length;
    }

    private static Shape Best(ReadOnlySpan<short> block)
    {
        var best = new Shape(0, 32);
        for (var guess = 0; guess <= 2; guess++)
        {
            var widest = 0u;
            for (var i = 2; i < block.Length; i++)
                widest |= Folded(block[i] - Guess(guess, block[i - 1], block[i - 2]));
            var bits = 32 - BitOperations.LeadingZeroCount(widest);
            if (bits < best.Bits)
                best = new((byte)guess, (byte)bits);
        }
        return best;
    }

    private static int Guess(int guess, int before, int twoBefore) =>
        guess switch
        {
            0 => 0,
            1 => before,
            _ => 2 * before - twoBefore,
        };

    /// <summary>A miss with its sign in the lowest bit, so that small misses either way take few bits.</summary>
    private static uint Folded(int miss) => (uint)((miss << 1) ^ (miss >> 31));

    private static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    /// <summary>Reads bits from any bit on, which the eight bytes kept past the last always allow.</summary>
    private uint ReadBits(int at, int bits) => Bits(_bits, at) & ((1u << bits) - 1);

    /// <summary>The 32 bits from a bit on.</summary>
    private static uint Bits(ReadOnlySpan<byte> bits, int at) =>
        (uint)(BinaryPrimitives.ReadUInt64LittleEndian(bits[(at >> 3)..]) >> (at & 7));

    private readonly record struct Shape(byte Guess, byte Bits);

    /// <summary>
    /// Where one voice is in a packed clip: the frame it read last and the one before it. Playing on reads the next
    /// sample of each channel; a frame behind those, or blocks ahead, is read from the start of its block.
    /// </summary>
    internal struct Cursor
    {
        private int _frame;

        /// <summary>The first frame read since the cursor last moved to a block's start.</summary>
        private int _since;

        private Channel _left;
        private Channel _right;

        public Cursor() => _frame = -1;

        /// <summary>A frame's left and right samples; a mono clip gives its one sample twice.</summary>
        public (short Left, short Right) Frame(PackedSamples packed, int frame)
        {
            if (frame == _frame - 1 && frame >= _since)
                return packed.Channels == 1 ? (_left.Before, _left.Before) : (_left.Before, _right.Before);

            var first = frame / BlockFrames * BlockFrames;
            if (frame < _frame || first > _frame + 1)
                (_frame, _since) = (first - 1, first);
            for (; _frame < frame; _frame++)
            {
                _left.Read(packed, _frame + 1, 0);
                if (packed.Channels == 2)
                    _right.Read(packed, _frame + 1, 1);
            }
            return packed.Channels == 1 ? (_left.Now, _left.Now) : (_left.Now, _right.Now);
        }

        private struct Channel
        {
            public short Before;
            public short Now;
            private int _at;
            private Shape _shape;

            /// <summary>Reads the sample of the frame after the one read last, or of the first frame of a block.</summary>
            public void Read(PackedSamples packed, int frame, int channel)
            {
                var place = frame % BlockFrames;
                if (place == 0)
                {
                    var block = frame / BlockFrames * packed.Channels + channel;
                    (_at, _shape) = (packed._starts[block], packed._shapes[block]);
                }

                var bits = place < 2 ? 16 : _shape.Bits;
                var read = packed.ReadBits(_at, bits);
                _at += bits;
                var sample = place < 2 ? (short)read : (short)(Guess(_shape.Guess, Now, Before) + Unfolded(read));
                (Before, Now) = (Now, sample);
            }
        }
    }

    /// <summary>Writes bits lowest first into bytes of which it keeps eight more than it needs, for reads to reach into.</summary>
    private sealed class BitWriter(int bytes)
    {
        private readonly byte[] _bytes = new byte[bytes + 8];
        private ulong _pending;
        private int _pendingBits;
        private int _written;

        public void Write(uint value, int bits)
        {
            _pending |= (ulong)value << _pendingBits;
            _pendingBits += bits;
            for (; _pendingBits >= 8; _pendingBits -= 8, _pending >>= 8)
                _bytes[_written++] = (byte)_pending;
        }

        public byte[] Finish()
        {
            if (_pendingBits > 0)
                _bytes[_written] = (byte)_pending;
            return _bytes;
        }
    }
}
