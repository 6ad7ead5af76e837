namespace Corvale.Desktop.Painting;

/// <summary>The white shapes of particles on a canvas.</summary>
internal static class Specks
{
    public static readonly Drawing Square = Draw(Figure.Rectangle(0, 0, 100, 100, Color.White), stretches: true);

    /// <summary>The square that a wide turned rectangle is pulled out of, kept apart from the stamps of whole ones.</summary>
    public static readonly Drawing Edges = Draw(Figure.Rectangle(0, 0, 100, 100, Color.White), stretches: true);

    private static readonly Drawing Glow = Draw(
        Figure.Circle(50, 50, 50, Brush.Outward(Color.White, Color.White.WithAlpha(0)))
    );
    private static readonly Drawing Disc = Draw(Figure.Circle(50, 50, 50, Color.White));
    private static readonly Drawing Spark = Draw(Figure.Star(50, 50, 50, Color.White, points: 4, waist: 0.26f));
    private static readonly Drawing Ring = Draw(Figure.Circle(50, 50, 46, Color.White).Stroked(8));

    public static Drawing Of(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Glow => Glow,
            ParticleShape.Disc => Disc,
            ParticleShape.Spark => Spark,
            ParticleShape.Ring => Ring,
            _ => Square,
        };

    private static Drawing Draw(Figure figure, bool stretches = false) =>
        new(100, 100, figure) { Stretches = stretches };
}
