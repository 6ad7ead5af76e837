namespace Corvale.Content.Stars;

/// <summary>The cloth of a shirt, unrolled from its right side across the front and the back: pattern, crest and numbers.</summary>
public sealed class ShirtPaint(ShirtLook look)
{
    public const float Hem = 0.955f;

    /// <summary>
    /// The picture lays 674 texels a metre up the front of every shirt, and fewer on some triangles of its simplified
    /// copies; this is the least, for any star.
    /// </summary>
    private const float LeastTexelsPerMetre = 270;

    private const float Top = 1.52f;
    private const float Bottom = 0.95f;
    private const float HalfWidth = 0.16f;
    private const float Softness = 0.003f;

    private static readonly Color CrestField = new(0.04f, 0.13f, 0.16f);
    private static readonly Color CrestGold = new(1, 0.71f, 0.18f);

    /// <summary>A place in the picture, above the collar, that leaves a vertex its own colour.</summary>
    public static Vector2 White { get; } = new(0.5f, 0.01f);

    public static float TurnAt(float u) => 0.25f - u;

    public static float VOf(float y) => (Top - y) / (Top - Bottom);

    public Texture ToTexture() =>
        new(640, 384, Shade)
        {
            TexelsPerMetre = LeastTexelsPerMetre,
            Lettering =
            [
                new($"{look.Number}", new(0.75f, VOf(1.235f)), new(0.19f, 0.36f), look.Print),
                new($"{look.Number}", new(0.18f, VOf(1.345f)), new(0.055f, 0.11f), look.Print),
            ],
        };

    private Color Shade(Vector2 uv)
    {
        var y = float.Lerp(Top, Bottom, uv.Y);
        if (y > 1.49f)
            return Color.White;
        var (sin, cos) = MathF.SinCos(TurnAt(uv.X) * MathF.Tau);
        var at = new Vector2(sin * HalfWidth, y);

        var brush = new Airbrush(look.Body, Softness);
        // The back keeps a plain field, for the number to be read on.
        var numberField = cos < 0 ? Airbrush.Oval(at - new Vector2(0, 1.24f), 0.125f, 0.15f) : 1;
        brush.Fill(MathF.Max(Pattern(at, cos > 0), -numberField), look.Second);
        brush.Fill(y - Hem - 0.012f, look.Trim);
        if (cos > 0)
            Crest(ref brush, at - new Vector2(-0.074f, 1.345f));

        var underArm = Curves.Ramp(0.8f, 1, MathF.Abs(sin)) * Curves.Bump(y - 1.29f, 0.1f);
        var folds =
            Curves.Bump(y - 1.05f, 0.05f)
            * MathF.Abs(sin)
            * (0.5f + 0.5f * MathF.Sin((y + 0.35f * MathF.Abs(at.X)) * 150));
        return brush.Color.Shaded(1 - 0.2f * underArm - 0.09f * folds);
    }

    private float Pattern(Vector2 at, bool front) =>
        look.Pattern switch
        {
            ShirtPattern.Chevron when front => MathF.Min(
                MathF.Abs(at.Y - 1.215f - 0.5f * MathF.Abs(at.X)) - 0.03f,
                MathF.Abs(at.Y - 1.163f - 0.5f * MathF.Abs(at.X)) - 0.007f
            ),
            ShirtPattern.Sash => MathF.Abs(at.Y - 1.17f + 1.15f * at.X) * 0.66f - 0.04f,
            ShirtPattern.Stripes => Bars(MathF.Asin(at.X / HalfWidth) * HalfWidth, 0.1f, 0.024f),
            ShirtPattern.Pinstripes => Bars(MathF.Asin(at.X / HalfWidth) * HalfWidth, 0.042f, 0.003f),
            ShirtPattern.Hoops => MathF.Max(Bars(at.Y - 1.03f, 0.112f, 0.028f), at.Y - 1.3f),
            ShirtPattern.Halves => front ? at.X : 1,
            ShirtPattern.Band => MathF.Min(MathF.Abs(at.Y - 1.245f) - 0.04f, MathF.Abs(at.Y - 1.185f) - 0.006f),
            ShirtPattern.Fade => Bars(at.Y + 0.6f * Bars(at.X, 0.08f, 0), 0.045f, 0.026f * (1.3f - at.Y) / 0.3f),
            _ => 1,
        };

    private static float Bars(float place, float spacing, float halfWidth) =>
        MathF.Abs(place - spacing * MathF.Round(place / spacing)) - halfWidth;

    // A shield with the club's ball over a vale.
    private static void Crest(ref Airbrush brush, Vector2 at)
    {
        var x = MathF.Abs(at.X);
        var shield = MathF.Max(
            at.Y - 0.027f,
            at.Y > 0 ? x - 0.026f : Vector2.Distance(new(x, at.Y), new(-0.014f, 0)) - 0.04f
        );
        brush.Fill(shield, CrestGold);
        brush.Fill(shield + 0.004f, CrestField);
        brush.Fill(MathF.Max(shield, MathF.Abs(at.Y + 0.017f - 0.8f * x) - 0.004f), CrestGold);
        brush.Fill(Vector2.Distance(at, new(0, 0.008f)) - 0.009f, Color.White);
    }
}
