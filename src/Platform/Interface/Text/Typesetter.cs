/*
 * Splits the text into words measured once at size 1, then lays them out at ever smaller sizes
 * until they fit. Widths scale with the size, so a retry needs no new measuring. LineEnd chooses
 * the breaks, and AddRuns joins neighbouring words of one style into runs.
 */
namespace Corvale.Platform.Interface;

/// <summary>
/// Label compares requests to decide whether its lines can be reused, so a new setting that affects
/// layout belongs here.
/// </summary>
internal readonly record struct TextRequest(
    string Text,
    Font Font,
    float Size,
    Vector2 Room,
    float Align,
    bool Wraps,
    bool FadesPadding
);

/// <summary>Breaks text into lines, at the largest size that fits the room.</summary>
internal static class Typesetter
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;
    private const float DisplayLeading = 1.06f;
    private const float BodyLeading = 1.28f;

    public static TextBlock Set(TextRequest request, ITextRuler ruler)
    {
        var words = Words(request, ruler);
        for (var size = request.Size; ; size *= ShrinkStep)
        {
            var block = Set(words, request, size);
            // A single line is judged by its font size without leading: body text at 40 fits a
            // room 40 high, though its line height is 51.2.
            var height = block.LineCount == 1 ? size : block.Height;
            // Stops at the smallest share even if the text still overflows. From 40 the last try
            // is about 15.8, the first at or below 16.
            if ((block.Width <= request.Room.X && height <= request.Room.Y) || size <= request.Size * SmallestShare)
                return block;
        }
    }

    private static List<Word> Words(TextRequest request, ITextRuler ruler)
    {
        List<Word> words = [];
        var stretches = RichText.Read(request.Text);
        foreach (var (stretch, style) in request.FadesPadding ? stretches.SelectMany(RichText.FadePadding) : stretches)
        {
            var font = style.IsBold && request.Font == Font.Body ? Font.Strong : request.Font;
            // Capitals are made before measuring, so the widths match the text that is painted.
            var text = font == Font.Display ? stretch.ToUpperInvariant() : stretch;
            for (var start = 0; start < text.Length; )
            {
                var gap = text.AsSpan(start).IndexOfAny(' ', '\n');
                // A gap at the start counts as a one-character word: "a b" becomes "a", a blank
                // and "b".
                var word = text.Substring(start, gap < 0 ? text.Length - start : Math.Max(gap, 1));
                words.Add(new(word, font, style, word == "\n" ? 0 : ruler.Width(word, font)));
                start += word.Length;
            }
        }
        return words;
    }

    private static TextBlock Set(List<Word> words, TextRequest request, float size)
    {
        List<TextRun> runs = [];
        var (lines, widest) = (0, 0f);
        for (var first = 0; first < words.Count; lines++)
        {
            // Room is converted to size 1 units, like the word widths: 300 at size 40 is 7.5.
            var end = LineEnd(words, first, request.Wraps ? request.Room.X / size : float.MaxValue);
            var line = words[first..end];
            var width = line.Sum(word => word.Width) * size;
            AddRuns(runs, line, lines, (request.Room.X - width) * request.Align, size);
            widest = MathF.Max(widest, width);
            // Skips the blank or line break that ended the line, so it is neither drawn nor
            // counted in the width.
            first = end + 1;
        }
        return new(runs, size, size * (request.Font == Font.Display ? DisplayLeading : BodyLeading), lines, widest);
    }

    /// <summary>The index of the gap at which the line breaks, or the end of the text.</summary>
    private static int LineEnd(List<Word> words, int first, float room)
    {
        var (width, lastGap) = (0f, -1);
        for (var i = first; i < words.Count; i++)
        {
            if (words[i].Text == "\n")
                return i;
            if (words[i].Text == " ")
                lastGap = i;
            width += words[i].Width;
            // Breaks only at a blank after the line's first word, so a word that is too long stays
            // whole and overflows, and a word of several styles is not split.
            if (width > room && lastGap > first)
                return lastGap;
        }
        return words.Count;
    }

    private static void AddRuns(List<TextRun> runs, List<Word> words, int line, float x, float size)
    {
        foreach (var word in words)
        {
            var width = word.Width * size;
            // Equal styles imply equal fonts here, as the font follows from the request and the
            // bold flag.
            if (runs is [.., var last] && last.Line == line && last.Style == word.Style)
                runs[^1] = last with { Text = last.Text + word.Text, Width = last.Width + width };
            else
                runs.Add(new(word.Text, word.Font, word.Style, line, x, width));
            x += width;
        }
    }

    /// <summary>A word, a blank or a line break, with its width at size 1.</summary>
    private readonly record struct Word(string Text, Font Font, TextStyle Style, float Width);
}
