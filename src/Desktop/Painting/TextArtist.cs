using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>Measures and writes text, with the same unhinted fonts for both, so that it is as wide at any zoom.</summary>
internal sealed class TextArtist : ITextRuler
{
    private const float MeasuringSize = 256;
    private const float OutlineWidth = 0.17f;
    private const float ShadowDrop = 0.06f;
    private const float FaintAlpha = 0.36f;

    // Stamps are written on several threads at once.
    [field: ThreadStatic]
    private static SKFont Pen =>
        field ??= new()
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>The room that the text needs around its top left corner, with that for slants, accents and outlines.</summary>
    public static SKRect Bounds(TextBlock block)
    {
        var left = block.Runs.Min(run => run.X);
        return SKRect.Inflate(new(left, 0, left + block.Width, block.Height), block.Size * 0.25f, block.Size * 0.25f);
    }

    public float Width(ReadOnlySpan<char> text, Font font) =>
        Sized(font, MeasuringSize).MeasureText(text) / MeasuringSize;

    public void Write(SKCanvas canvas, TextBlock block, Color color, Color outline, Color shadow)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = block.Size * OutlineWidth,
        };
        paint.Style = outline.A > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        WriteRuns(_ => shadow, block.Size * ShadowDrop);
        WriteRuns(_ => outline, 0);
        paint.Style = SKPaintStyle.Fill;
        WriteRuns(style => style.IsFaint ? color.WithAlpha(color.A * FaintAlpha) : style.Color ?? color, 0);

        void WriteRuns(Func<TextStyle, Color> colorOf, float drop)
        {
            foreach (var run in block.Runs.Where(run => colorOf(run.Style).A > 0))
            {
                var baseline = block.Baseline(run) + drop;
                paint.Color = colorOf(run.Style).ToSkia();
                canvas.DrawText(run.Text, run.X, baseline, SKTextAlign.Left, Sized(run.Font, block.Size), paint);
                if (run.Style.IsUnderlined || run.Style.Link is not null)
                    canvas.DrawRect(run.X, baseline + block.Size * 0.12f, run.Width, block.Size * 0.06f, paint);
            }
        }
    }

    private static SKFont Sized(Font font, float size)
    {
        (Pen.Typeface, Pen.Size) = (Typefaces.Of(font), size);
        return Pen;
    }
}
