using SkiaSharp;

namespace Corvale.Playtest.Release;

/// <summary>What can be told of a screenshot without knowing what it should show.</summary>
internal static class Pictures
{
    /// <summary>A window that shows the game has many colours, and no one of them covers nearly all of it.</summary>
    public static bool IsBlank(SKBitmap picture)
    {
        var counts = new Dictionary<int, int>();
        foreach (var colour in picture.Pixels)
        {
            var key = (colour.Red >> 4) << 8 | (colour.Green >> 4) << 4 | colour.Blue >> 4;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts.Count < 32 || counts.Values.Max() > 0.9 * picture.Pixels.Length;
    }

    /// <summary>The mean difference of two pictures of one size, from 0 when alike to 1.</summary>
    public static double Difference(SKBitmap first, SKBitmap second)
    {
        if (first.Width != second.Width || first.Height != second.Height)
            return 1;
        var (a, b) = (first.Pixels, second.Pixels);
        double sum = 0;
        for (var i = 0; i < a.Length; i++)
            sum += Math.Abs(a[i].Red - b[i].Red) + Math.Abs(a[i].Green - b[i].Green) + Math.Abs(a[i].Blue - b[i].Blue);
        return sum / (a.Length * 3 * 255.0);
    }
}
