namespace Corvale.Content.Stars;

/// <summary>Small shaping functions for sculpting and painting.</summary>
public static class Curves
{
    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, either way round.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A soft hill of height 1 at 0, a third as high one <paramref name="width"/> away.</summary>
    public static float Bump(float value, float width) => MathF.Exp(-value * value / (width * width));

    /// <summary>The point at a fraction of a smooth path through the given points.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float fraction)
    {
        var last = points.Length - 1;
        var i = Math.Min((int)(fraction * last), last - 1);
        var t = fraction * last - i;
        var (a, b) = (points[i], points[i + 1]);
        var leaving = i > 0 ? (b - points[i - 1]) / 2 : b - a;
        var arriving = i + 1 < last ? (points[i + 2] - a) / 2 : b - a;
        return Vector3.Lerp(a, b, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }

    /// <summary>The value at a fraction of the way along evenly spaced ones.</summary>
    public static float Along(ReadOnlySpan<float> values, float fraction)
    {
        var place = Math.Clamp(fraction, 0, 1) * (values.Length - 1);
        var i = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[i], values[i + 1], place - i);
    }
}
