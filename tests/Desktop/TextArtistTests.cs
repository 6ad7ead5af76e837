/*
 * Checks that the measured width of text allows for kerning and agrees with what is really drawn.
 * Widths are given as a share of the font size, so they are multiplied by the size to get pixels.
 */
using Corvale.Desktop.Painting;
using SkiaSharp;

namespace Corvale.Tests;

public sealed class TextArtistTests
{
    private static readonly TextArtist Artist = new();

    [Theory]
    [InlineData("AV", Font.Body)]
    [InlineData("To", Font.Body)]
    [InlineData("Ty", Font.Strong)]
    [InlineData("AVANT", Font.Display)]
    [InlineData("VOLTA", Font.Display)]
    public void Letters_that_the_font_kerns_stand_closer_than_they_would_apart(string text, Font font)
    {
        // A letter measured alone has no neighbour to be kerned with, so this sum is the width
        // without kerning.
        var apart = text.Sum(letter => Artist.Width([letter], font));

        Assert.True(Artist.Width(text, font) < apart - 0.02f, $"'{text}' is not kerned");
    }

    [Theory]
    [InlineData("WAVY AVATAR TOWN", Font.Display)]
    [InlineData("Wave to Yvonne, Tavo", Font.Body)]
    public void Written_text_ends_where_it_was_measured_to(string text, Font font)
    {
        const float size = 100;
        var width = Artist.Width(text, font) * size;
        var line = new TextRun(text, font, default, 0, 0, width);
        using var surface = SKSurface.Create(new SKImageInfo((int)width + 200, 200));
        surface.Canvas.Clear(SKColors.Transparent);

        Artist.Write(surface.Canvas, new([line], size, size, 1, width), Color.White, default, default);

        using var picture = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        // Finds the last column with any ink on the clear canvas. At size 100 it may lie from 12
        // pixels before the measured end to 4 after it, and the spare 200 pixels keep an overrun
        // from being cut off.
        var inked = Enumerable
            .Range(0, pixels.Width)
            .Last(x => Enumerable.Range(0, pixels.Height).Any(y => pixels.GetPixel(x, y).Alpha > 0));
        Assert.InRange(inked, width - 0.12f * size, width + 0.04f * size);
    }
}
