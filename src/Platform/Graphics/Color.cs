/*
 * Holds a colour as four floats and derives new values from it. Neither the constructor nor the
 * product clamps a channel, so callers keep the range.
 */
namespace Corvale.Platform.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Black underneath, so blending from it to a bright colour passes through darker tones;
    /// WithAlpha(0) on that colour fades opacity alone.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static Color Parse(string text) =>
        text is ['#', .. var digits] && Convert.FromHexString(digits) is { Length: 3 or 4 } bytes
            ? new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length == 4 ? bytes[3] / 255f : 1)
            : throw new FormatException($"'{text}' is not a colour.");

    public static Color Lerp(Color from, Color to, float fraction) =>
        new(
            Maths.Lerp(from.R, to.R, fraction),
            Maths.Lerp(from.G, to.G, fraction),
            Maths.Lerp(from.B, to.B, fraction),
            Maths.Lerp(from.A, to.A, fraction)
        );

    /// <summary>
    /// Alpha is multiplied too: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so only the other channels move: at 0.5, a red of 0.2
    /// becomes 0.6.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
