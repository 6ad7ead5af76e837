/*
 * Draws a flag for each country as vector figures on a field of 90 by 60 units. Of picks the field
 * colour and charges, and Flag puts them together with the field first. Waves supplies a wavy line
 * that several flags share.
 */
namespace Corvale.Content.Stars;

/// <summary>Where the stars come from.</summary>
public enum Country
{
    Corvale,
    Ostmarrow,
    Lunmere,
    Tessary,
    Ambrassa,
    Korrowen,
    Vireaux,
    /// <summary>
    /// Has no case of its own in Flags.Of and is drawn by the default one. A country added without
    /// a case would get this flag too.
    /// </summary>
    Solquay,
}

/// <summary>The flag of each country, three wide by two high.</summary>
public static class Flags
{
    private static readonly Color Chalk = Color.Hex(0xF6F3EA);
    /// <summary>
    /// Ambrassa's field repeats this value as a bare number, because Flag takes its field as a
    /// number and not a Color.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFB52E);

    /// <summary>
    /// The order of charges matters where they overlap: in the default flag the rectangle from y 38
    /// down covers the lower half of the star centred at 38, leaving a half star above it.
    /// </summary>
    public static Drawing Of(Country country) =>
        country switch
        {
            Country.Corvale => Flag(
                0x17909A,
                new("M0 8L45 42L90 8V22L45 56L0 22Z", Gold),
                Figure.Circle(45, 17, 9, Chalk)
            ),
            Country.Ostmarrow => Flag(
                0xD9622B,
                new("M0 60V46L22 20L38 38L56 12L90 48V60Z", Color.Hex(0x3B2A4D)),
                new("M56 12L68 25L58 22L49 23Z", Chalk)
            ),
            Country.Lunmere => Flag(
                0x4A5FC1,
                Figure.Circle(45, 21, 12, Chalk),
                Waves(40, Color.Hex(0xFF9EC4)),
                Waves(50, Chalk)
            ),
            Country.Tessary => Flag(
                0x26283A,
                new("M0 30L15 10L30 30L15 50ZM60 30L75 10L90 30L75 50Z", Color.Hex(0xFF5D5D)),
                new("M30 30L45 10L60 30L45 50Z", Chalk)
            ),
            Country.Ambrassa => Flag(
                0xFFB52E,
                new("M0 0H22L34 10L22 20L34 30L22 40L34 50L22 60H0Z", Color.Hex(0x7A2E5C)),
                new("M48 44Q48 16 76 16Q76 44 48 44Z", Color.Hex(0x0F5C63))
            ),
            Country.Korrowen => Flag(
                0x2F6B4F,
                new("M0 60V44H10V36H22V44H39V36H51V44H68V36H80V44H90V60Z", Chalk),
                Figure.Star(45, 18, 13, Gold, 4, 0.4f)
            ),
            Country.Vireaux => Flag(0x7A4BC2, new Figure("M52 0L24 34H42L34 60L68 24H50L62 0Z", Color.Hex(0xB8F5C8))),
            _ => Flag(
                0xFF8A6B,
                Figure.Star(45, 38, 30, Chalk, 12, 0.55f),
                Figure.Rectangle(0, 38, 90, 22, Color.Hex(0x14506B)),
                Waves(49, Gold)
            ),
        };

    /// <summary>
    /// The field comes first, so that the charges lie on top of it.
    /// </summary>
    private static Drawing Flag(uint field, params Figure[] charges) =>
        new(90, 60, [Figure.Rectangle(0, 0, 90, 60, Color.Hex(field)), .. charges]);

    /// <summary>
    /// Four arcs of 18 units run from x 9 to 81, leaving equal margins. Each t mirrors the arc
    /// before it, so they bend up and down in turn, 3.5 units either way.
    /// </summary>
    private static Figure Waves(int y, Color color) => new($"M9 {y}q9 -7 18 0t18 0t18 0t18 0", color, 4);
}
