namespace Corvale.Platform.Audio;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
internal sealed class Voice(SoundClip clip, SoundSource source)
{
    private readonly ClipReader _reader = new(clip);
    private double _position;
    private float? _gain;
    private volatile bool _released;

    /// <summary>Ends the voice with a short fade, since a cut would click.</summary>
    public void Release() => _released = true;

    /// <summary>Adds the next stereo frames to the mix. False once the voice has nothing more to give.</summary>
    public bool MixInto(Span<float> mix)
    {
        var released = _released;
        var loop = source.Loop;
        var step = Math.Max(source.Pitch, 0);
        var frames = mix.Length / 2;

        if (!clip.Samples.IsCompletedSuccessfully)
        {
            // A loop keeps time while it is being made, so that layers started together stay together.
            // A single sound waits, so that its attack is not lost.
            if (loop)
            {
                _position += (double)step * frames;
                _gain = 0;
            }
            return !released;
        }

        var samples = clip.Samples.Result;
        var length = samples.Frames;
        if (length == 0 || (released && _gain is null))
            return false;

        var target = released ? 0 : source.Gain / SoundClip.FullScale;
        var gain = _gain ?? target;
        var slope = (target - gain) / frames;
        _gain = target;

        if (gain == 0 && target == 0)
        {
            _position += (double)step * frames;
            return !released && (loop || _position < length);
        }

        for (var frame = 0; frame < frames; frame++, _position += step, gain += slope)
        {
            if (_position >= length)
            {
                if (!loop)
                    return false;
                _position %= length;
            }

            var index = (int)_position;
            var next = index + 1 < length ? index + 1 : (loop ? 0 : index);
            var blend = (float)(_position - index);
            var (fromLeft, fromRight) = _reader.Frame(samples, index);
            var (toLeft, toRight) = _reader.Frame(samples, next);
            mix[frame * 2] += gain * float.Lerp(fromLeft, toLeft, blend);
            mix[frame * 2 + 1] += gain * float.Lerp(fromRight, toRight, blend);
        }
        return !released;
    }
}
