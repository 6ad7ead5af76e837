using static System.FormattableString;

namespace Corvale.Content.Widgets;

/// <summary>White ornaments, to be tinted.</summary>
public static class Shapes
{
    private static readonly Color Faded = Color.White.WithAlpha(0);

    public static readonly Drawing Disc = new(100, 100, Figure.Circle(50, 50, 50, Color.White));

    public static readonly Drawing Glow = new(100, 100, Figure.Circle(50, 50, 50, Brush.Outward(Color.White, Faded)));

    public static readonly Drawing Sparkle = new(
        100,
        100,
        new Figure("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z", Color.White)
    );

    public static readonly Drawing Rays = new(
        100,
        100,
        new Figure(string.Concat(Enumerable.Range(0, 12).Select(Ray)), Brush.Outward(Color.White, Faded))
    );

    /// <summary>A band that leans like the display type.</summary>
    public static readonly Drawing Slant = new(100, 20, new Figure("M3 0H100L97 20H0Z", Color.White))
    {
        Stretches = true,
    };

    /// <summary>The sash of the club's shirt, for the backs of whole screens.</summary>
    public static readonly Drawing Sash = new(
        108,
        192,
        new Figure("M108 18V66L0 150V102ZM108 72V78L0 162V156Z", Color.White)
    )
    {
        Stretches = true,
    };

    /// <summary>A ring whose thickness is a share of its diameter.</summary>
    public static Drawing Ring(float thickness) =>
        new(100, 100, Figure.Circle(50, 50, 50 - 50 * thickness, Color.White).Stroked(100 * thickness));

    /// <summary>The lines that part a bar into equal steps.</summary>
    public static Drawing Notches(int steps) =>
        new(
            1000,
            10,
            new Figure(
                string.Concat(Enumerable.Range(1, steps - 1).Select(i => $"M{1000 * i / steps - 4} 0h8v10h-8Z")),
                Color.White
            )
        )
        {
            Stretches = true,
        };

    private static string Ray(int index)
    {
        var (from, to) = ((index - 0.25f) * MathF.Tau / 12, (index + 0.25f) * MathF.Tau / 12);
        return $"M50 50L{Rim(from)}L{Rim(to)}Z";

        static string Rim(float angle) => Invariant($"{50 + 50 * MathF.Sin(angle):F2} {50 - 50 * MathF.Cos(angle):F2}");
    }
}
