using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvale.Desktop.Painting;

/// <summary>The faces that the game writes in, each with what places its letters.</summary>
internal static class Typefaces
{
    private static readonly Lazy<Face> Display = new(() => Load("OpenSans_Condensed-ExtraBoldItalic.ttf"));
    private static readonly Lazy<Face> Body = new(() => Load("OpenSans-SemiBold.ttf"));
    private static readonly Lazy<Face> Strong = new(() => Load("OpenSans-ExtraBold.ttf"));

    public static SKTypeface Heading => Display.Value.Typeface;

    public static Face Of(Font font) =>
        font switch
        {
            Font.Display => Display.Value,
            Font.Strong => Strong.Value,
            _ => Body.Value,
        };

    private static Face Load(string file)
    {
        var typeface = SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(file));
        return new(typeface, new SKShaper(typeface), new Kerning(typeface));
    }

    /// <summary>A typeface, with what places its glyphs and what kerns them. All may be used on several threads at once.</summary>
    public sealed record Face(SKTypeface Typeface, SKShaper Shaper, Kerning Kerning);
}
