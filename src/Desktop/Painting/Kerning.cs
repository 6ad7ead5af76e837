using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>
/// Draws together the pairs of letters whose shapes leave a hole between them, such as "AV", "To" and "LT", by the
/// letters' outlines: the game's faces carry no kerning of their own. Pairs whose sides run straight, or nearly, keep
/// the spacing that the face gives them.
/// </summary>
internal sealed class Kerning
{
    /// <summary>Pixels an em at which the outlines are measured, and the rows measured, from the baseline down.</summary>
    private const int Em = 100;

    private const int Top = -110;
    private const int Bottom = 30;

    /// <summary>The share of the gap beyond the face's own spacing that is taken away.</summary>
    private const float Share = 0.6f;

    /// <summary>How much wider than between two stems, in ems, a row's gap counts at most: an open side is no hole.</summary>
    private const float Depth = 0.08f;

    /// <summary>The most that a pair is drawn together, in ems, and the least room left at its narrowest.</summary>
    private const float Most = 0.14f;

    private const float LeastRoom = 0.5f;

    /// <summary>The coverage from which a pixel counts as ink: the soft rim of a curve does not.</summary>
    private const byte Inked = 128;

    private readonly SKTypeface _typeface;
    private readonly ConcurrentDictionary<ushort, Sides> _sides = new();
    private readonly ConcurrentDictionary<(ushort Left, ushort Right), float> _pairs = new();
    private readonly (float Mean, float Least) _stems;

    public Kerning(SKTypeface typeface)
    {
        _typeface = typeface;
        using var font = new SKFont(typeface);
        var stem = font.GetGlyph('H');
        _stems = (float.MaxValue / 2, 0);
        _stems = Gap(SidesOf(stem), SidesOf(stem)) ?? (0, 0);
    }

    /// <summary>How far, in ems, the right glyph is moved towards the left one; never away.</summary>
    public float Between(ushort left, ushort right) => _pairs.GetOrAdd((left, right), Measure);

    private float Measure((ushort Left, ushort Right) pair)
    {
        if (Gap(SidesOf(pair.Left), SidesOf(pair.Right)) is not var (mean, least))
            return 0;
        var surplus = mean - _stems.Mean;
        var closer = MathF.Min(Share * surplus, MathF.Min(least - LeastRoom * _stems.Least, Most * Em));
        return MathF.Max(0, closer) / Em;
    }

    /// <summary>The mean and the least gap between the two, over the rows in which both have ink.</summary>
    private (float Mean, float Least)? Gap(Sides left, Sides right)
    {
        if (left.Advance <= 0 || right.Advance <= 0)
            return null;
        var (sum, least, rows) = (0f, float.MaxValue, 0);
        for (var row = 0; row < left.Left.Length; row++)
        {
            if (float.IsNaN(left.Right[row]) || float.IsNaN(right.Left[row]))
                continue;
            var gap = left.Advance - left.Right[row] + right.Left[row];
            (sum, least, rows) = (sum + MathF.Min(gap, _stems.Mean + Depth * Em), MathF.Min(least, gap), rows + 1);
        }
        return rows > 0 ? (sum / rows, least) : null;
    }

    private Sides SidesOf(ushort glyph) => _sides.GetOrAdd(glyph, Trace);

    /// <summary>Where the glyph's ink starts and ends in each row; not a number in a row without ink.</summary>
    private Sides Trace(ushort glyph)
    {
        using var font = new SKFont(_typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var advance = font.GetGlyphWidths([glyph])[0];
        var (left, right) = (new float[Bottom - Top], new float[Bottom - Top]);
        Array.Fill(left, float.NaN);
        Array.Fill(right, float.NaN);

        using var outline = font.GetGlyphPath(glyph);
        var bounds = SKRectI.Ceiling(outline.Bounds, outwards: true);
        if (bounds.Width > 0)
        {
            using var ink = new SKBitmap(new SKImageInfo(bounds.Width + 2, Bottom - Top, SKColorType.Alpha8));
            using (var canvas = new SKCanvas(ink))
            {
                canvas.Translate(1 - bounds.Left, -Top);
                using var paint = new SKPaint { IsAntialias = true };
                canvas.DrawPath(outline, paint);
            }
            var pixels = ink.GetPixelSpan();
            for (var row = 0; row < left.Length; row++)
            {
                var line = pixels.Slice(row * ink.RowBytes, ink.Width);
                var (first, last) = (
                    line.IndexOfAnyInRange(Inked, byte.MaxValue),
                    line.LastIndexOfAnyInRange(Inked, byte.MaxValue)
                );
                if (first >= 0)
                    (left[row], right[row]) = (first - 1 + bounds.Left, last + bounds.Left);
            }
        }
        return new(advance, left, right);
    }

    private sealed record Sides(float Advance, float[] Left, float[] Right);
}
