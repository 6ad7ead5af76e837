/*
 * Holds the coloured drawings of coins, prizes and rewards, and the helpers that they are composed
 * from. Inked puts a fill over a wider stroke of the same path, CoinFace draws a coin from the
 * front and CoinStack a pile seen from above. Their figures are spread into the lists given to
 * Draw, where order is depth: what comes later lies in front.
 */
using static Corvale.Content.Widgets.Palette;
using static Corvale.Platform.Interface.Figure;

namespace Corvale.Content.Widgets;

// What the player wins and spends, in colour.
public static partial class Icons
{
    /// <summary>
    /// The centre is above the middle to leave room for the coin's lower edge: 48 + 44 + 5.28
    /// reaches 97.28 of the 100 available.
    /// </summary>
    public static Drawing Coin { get; } = Draw(CoinFace(50, 48, 44));

    /// <summary>
    /// The stack of five tops out at y = 24 and the stack of three at 54. The single coin comes
    /// last, to stand in front of both.
    /// </summary>
    public static Drawing Coins { get; } =
        Draw([.. CoinStack(64, 76, 5), .. CoinStack(32, 80, 3), .. CoinFace(54, 72, 22)]);

    /// <summary>
    /// The amber tie covers y = 25 to 33 and so hides the join between neck and body at 28.
    /// </summary>
    public static Drawing CoinBag { get; } =
        Draw([
            .. Inked("M37 28L28 9Q38 3 45 10Q52 2 58 10Q66 4 73 10L63 28Z", Lit(TealLight), TealDark),
            .. Inked("M37 28H63Q91 50 88 76Q86 94 50 94Q14 94 12 76Q9 50 37 28Z", Lit(TealLight), TealDark),
            new("M35 29H65", Amber, 8),
            .. CoinFace(50, 63, 20),
        ]);

    /// <summary>
    /// The lid overlaps the box by 7 units and the upright ribbon comes last, to cross both.
    /// </summary>
    public static Drawing Gift { get; } =
        Draw([
            new("M50 30Q42 6 29 11Q18 22 50 30Q82 22 71 11Q58 6 50 30", Amber, 7),
            Rectangle(16, 44, 68, 48, Brush.Down(Teal, TealLight), 7),
            Rectangle(10, 30, 80, 21, Lit(TealLight), 6),
            Rectangle(42, 30, 16, 62, Lit(Amber)),
        ]);

    public static Drawing Bolt { get; } =
        Draw(Inked("M60 6L19 57H45L38 94L82 39H55Z", Brush.Down(AmberLight, Amber), AmberDark));

    /// <summary>
    /// Figure.Star needs its prefix, because plain Star means this property here. Only its path is
    /// used, so the white is dropped.
    /// </summary>
    public static Drawing Star { get; } =
        Draw(Inked(Figure.Star(50, 54, 46, White, waist: 0.52f).Path, Brush.Down(AmberLight, Amber), AmberDark));

    /// <summary>The points that raise the club's rank.</summary>
    public static Drawing Points { get; } =
        Draw([
            .. Inked("M50 44L88 70V93L50 67L12 93V70Z", Lit(Experience), Ink),
            .. Inked("M50 7L88 33V56L50 30L12 56V33Z", Brush.Down(White, Mist), Ink),
        ]);

    /// <summary>
    /// The handles and the stem come first, so that the bowl and the foot cover their ends.
    /// </summary>
    public static Drawing Trophy { get; } =
        Draw([
            new("M27 20H11Q9 48 34 50M73 20H89Q91 48 66 50", AmberDark, 7),
            Rectangle(44, 58, 12, 20, AmberDark),
            .. Inked("M26 10H74V36Q74 63 50 63Q26 63 26 36Z", Brush.Down(AmberLight, Amber), AmberDark),
            .. Inked("M35 77H65L71 91H29Z", Lit(Amber), AmberDark),
            Figure.Star(50, 35, 14, Chalk),
        ]);

    /// <summary>
    /// The coin is drawn over the lower ends of the two crossed ribbons.
    /// </summary>
    public static Drawing Medal { get; } =
        Draw([new("M20 4H42L60 42H40Z", Teal), new("M80 4H58L40 42H60Z", TealLight), .. CoinFace(50, 63, 31)]);

    /// <summary>
    /// The shackle is one path stroked twice: 17 wide in ink, then 10 in chalk, which leaves a 3.5
    /// edge on each side. Its ends reach y = 46, behind the body that starts at 43.
    /// </summary>
    public static Drawing Padlock { get; } =
        Draw([
            new("M31 46V31A19 19 0 0 1 69 31V46", Ink, 17),
            new("M31 46V31A19 19 0 0 1 69 31V46", Chalk, 10),
            .. Inked(Rectangle(17, 43, 66, 49, White, 11).Path, Brush.Down(AmberLight, Amber), Ink),
            Circle(50, 62, 8, Ink),
            new("M50 64V77", Ink, 7),
        ]);

    /// <summary>The figures of a shape with an outline around it.</summary>
    private static Figure[] Inked(string path, Brush fill, Color outline) => [new(path, outline, 7), new(path, fill)];

    /// <summary>
    /// Each measure is a share of the radius, so a coin looks alike at any size. The dark circle is
    /// shifted down by 0.12 of the radius to show as the coin's edge: 2.4 units at radius 20.
    /// </summary>
    private static Figure[] CoinFace(float x, float y, float radius) =>
        [
            Circle(x, y + radius * 0.12f, radius, AmberDark),
            Circle(x, y, radius, Brush.Down(AmberLight, Amber)),
            Circle(x, y, radius * 0.74f, Brush.Down(Color.Hex(0xE58E12), Amber)),
            Figure.Star(x, y + radius * 0.04f, radius * 0.54f, Color.Hex(0xFFF1BF)),
        ];

    /// <summary>
    /// Takes the y of the lowest coin's face and sets each further coin 13 higher: a bottom of 80
    /// and a count of 3 give 80, 67 and 54. The order runs upwards, so each coin covers part of the
    /// one below. A count of zero gives no figures.
    /// </summary>
    private static IEnumerable<Figure> CoinStack(float x, float bottom, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => bottom - 13 * i)
            .SelectMany(y =>
                new[]
                {
                    Oval(x, y + 6, 27, 11, AmberDark),
                    Rectangle(x - 27, y, 54, 6, AmberDark),
                    Oval(x, y, 27, 11, Brush.Down(AmberLight, Amber)),
                    Oval(x, y, 17, 6, Amber),
                }
            );
}
