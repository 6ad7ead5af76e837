using SkiaSharp;

namespace Corvale.Desktop.Painting;

/// <summary>The faces that the game writes in.</summary>
internal static class Typefaces
{
    public static SKTypeface Heading => field ??= Load("OpenSans_Condensed-ExtraBoldItalic.ttf");

    private static SKTypeface Body => field ??= Load("OpenSans-SemiBold.ttf");

    private static SKTypeface Strong => field ??= Load("OpenSans-ExtraBold.ttf");

    public static SKTypeface Of(Font font) =>
        font switch
        {
            Font.Display => Heading,
            Font.Strong => Strong,
            _ => Body,
        };

    private static SKTypeface Load(string file) =>
        SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(file));
}
