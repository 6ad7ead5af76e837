using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvale.Desktop.Painting;

/// <summary>
/// Measures and writes text, shaped and kerned, with the same unhinted fonts for both, so that it is as wide at any
/// zoom as it was measured.
/// </summary>
public sealed class TextArtist : ITextRuler
{
    private const float MeasuringSize = 256;
    private const float OutlineWidth = 0.17f;
    private const float ShadowDrop = 0.06f;
    private const float FaintAlpha = 0.36f;
    private const int MostMeasured = 8192;

    private static readonly ConcurrentDictionary<string, float>[] Measured =
    [
        .. Enum.GetValues<Font>().Select(_ => new ConcurrentDictionary<string, float>()),
    ];

    // Stamps are written on several threads at once.
    [field: ThreadStatic]
    private static SKFont Pen =>
        field ??= new()
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    [field: ThreadStatic]
    private static HarfBuzzSharp.Buffer Letters => field ??= new();

    /// <summary>The room that the text needs around its top left corner, with that for slants, accents and outlines.</summary>
    public static SKRect Bounds(TextBlock block)
    {
        var left = block.Runs.Min(run => run.X);
        return SKRect.Inflate(new(left, 0, left + block.Width, block.Height), block.Size * 0.25f, block.Size * 0.25f);
    }

    public float Width(ReadOnlySpan<char> text, Font font)
    {
        // Counters set the same few words again and again; each is shaped once.
        var known = Measured[(int)font].GetAlternateLookup<ReadOnlySpan<char>>();
        if (known.TryGetValue(text, out var width))
            return width;
        if (known.Dictionary.Count > MostMeasured)
            known.Dictionary.Clear();
        width = Shape(text, font, MeasuringSize).Width / MeasuringSize;
        known.TryAdd(text, width);
        return width;
    }

    public void Write(SKCanvas canvas, TextBlock block, Color color, Color outline, Color shadow)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = block.Size * OutlineWidth,
        };
        var lines = block.Runs.Select(run => (run, Glyphs: Set(run, block.Size))).ToList();
        try
        {
            paint.Style = outline.A > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            WriteRuns(_ => shadow, block.Size * ShadowDrop);
            WriteRuns(_ => outline, 0);
            paint.Style = SKPaintStyle.Fill;
            WriteRuns(style => style.IsFaint ? color.WithAlpha(color.A * FaintAlpha) : style.Color ?? color, 0);
        }
        finally
        {
            lines.ForEach(line => line.Glyphs?.Dispose());
        }

        void WriteRuns(Func<TextStyle, Color> colorOf, float drop)
        {
            foreach (var (run, glyphs) in lines.Where(line => colorOf(line.run.Style).A > 0))
            {
                var baseline = block.Baseline(run) + drop;
                paint.Color = colorOf(run.Style).ToSkia();
                if (glyphs is not null)
                    canvas.DrawText(glyphs, run.X, baseline, paint);
                if (run.Style.IsUnderlined || run.Style.Link is not null)
                    canvas.DrawRect(run.X, baseline + block.Size * 0.12f, run.Width, block.Size * 0.06f, paint);
            }
        }
    }

    /// <summary>The run's glyphs, placed from its start; none for a run of nothing that shows.</summary>
    private static SKTextBlob? Set(TextRun run, float size)
    {
        var shaped = Shape(run.Text, run.Font, size);
        if (shaped.Glyphs.Length == 0)
            return null;

        using var builder = new SKTextBlobBuilder();
        var glyphs = builder.AllocatePositionedRun(Pen, shaped.Glyphs.Length);
        shaped.Glyphs.CopyTo(glyphs.Glyphs);
        glyphs.SetPositions(shaped.Points);
        return builder.Build();
    }

    /// <summary>Shapes and kerns a text with the pen, which it leaves set to the font and size.</summary>
    private static Shaped Shape(ReadOnlySpan<char> text, Font font, float size)
    {
        var face = Typefaces.Of(font);
        (Pen.Typeface, Pen.Size) = (face.Typeface, size);
        var letters = Letters;
        letters.ClearContents();
        letters.AddUtf16(text);
        letters.GuessSegmentProperties();
        var shaped = face.Shaper.Shape(letters, Pen);

        // Figures keep their widths, so that numbers that change stay in place.
        var (glyphs, points, closer) = (new ushort[shaped.Codepoints.Length], shaped.Points, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = (ushort)shaped.Codepoints[i];
            if (i > 0 && !IsFigure(text, shaped, i - 1) && !IsFigure(text, shaped, i))
                closer += face.Kerning.Between(glyphs[i - 1], glyphs[i]) * size;
            points[i].X -= closer;
        }
        return new(glyphs, points, shaped.Width - closer);
    }

    private static bool IsFigure(ReadOnlySpan<char> text, SKShaper.Result shaped, int glyph) =>
        char.IsAsciiDigit(text[(int)shaped.Clusters[glyph]]);

    private readonly record struct Shaped(ushort[] Glyphs, SKPoint[] Points, float Width);
}
