/*
 * Paints a face as a square texture, working out the colour of one place at a time from distances
 * to the outline of each feature. ToTexture turns a texture coordinate into a place, and Shade
 * lays complexion, brow, eye and mouth over the skin colour with one brush passed by reference, so
 * later layers cover earlier ones. UvOf is the inverse of that mapping, and HeadMesh fits the
 * picture to the head with it. Heights are those of the sculpted skull before Skull.Seat moves it.
 */
namespace Corvale.Content.Stars;

/// <summary>The picture of a face: eyes, brows, mouth and complexion. It is laid out in metres, as seen from the front.</summary>
public sealed class FacePaint(FaceLook look, bool feminine)
{
    public const float HalfSize = 0.1f;

    private const int Pixels = 384;

    /// <summary>
    /// The picture lays 1,920 texels a metre across the front of the face, and fewer elsewhere on the head and on its
    /// simplified copies; this is the least, for any star.
    /// </summary>
    private const float LeastTexelsPerMetre = 160;
    private const float Top = 1.7f;
    private const float Softness = 1.5f * 2 * HalfSize / Pixels;
    private const float EyeHalfWidth = 0.02f;
    private const float IrisRadius = 0.0128f;

    private static readonly Color Lash = new(0.1f, 0.06f, 0.06f);
    private static readonly Color EyeWhite = new(1, 0.99f, 0.97f);
    private static readonly Color Throat = new(0.36f, 0.08f, 0.1f);
    private static readonly Vector2[] FreckleSpots =
    [
        new(0.018f, 1.611f),
        new(0.029f, 1.605f),
        new(0.039f, 1.611f),
        new(0.046f, 1.601f),
        new(0.055f, 1.609f),
        new(0.036f, 1.596f),
        new(0.061f, 1.599f),
        new(0.008f, 1.615f),
    ];

    /// <summary>A place in the picture that shows nothing but skin.</summary>
    public static Vector2 PlainSkin { get; } = new(0.02f, 0.02f);

    /// <summary>
    /// Here u runs against x and v runs downwards: x = 0.1 gives u = 0, x = -0.1 gives 1, and
    /// height 1.6 gives v = 0.5. ToTexture undoes this same sum, so change both together.
    /// </summary>
    public static Vector2 UvOf(float x, float y) => new Vector2(HalfSize - x, Top - y) / (2 * HalfSize);

    public Texture ToTexture() =>
        new(Pixels, Pixels, uv => Shade(HalfSize - uv.X * 2 * HalfSize, Top - uv.Y * 2 * HalfSize))
        {
            TexelsPerMetre = LeastTexelsPerMetre,
        };

    private Color Shade(float x, float y)
    {
        // Mirroring x serves both halves of the face at once. The eye also needs the sign for its
        // highlights, and the mouth keeps the true x because a smirk is lopsided.
        var brush = new Airbrush(look.Skin, Softness);
        var half = new Vector2(MathF.Abs(x), y);
        Complexion(ref brush, half);
        if (y > 1.65f)
            Brow(ref brush, half);
        if (y is > 1.61f and < 1.665f)
            Eye(ref brush, half - new Vector2(Skull.EyeSpacing, Skull.EyeLevel), MathF.Sign(x));
        if (y < 1.585f && half.X < 0.045f)
            Mouth(ref brush, x, y - Skull.MouthLevel);
        return brush.Color;
    }

    private void Complexion(ref Airbrush brush, Vector2 at)
    {
        var rosy = new Color(look.Skin.R, look.Skin.G * 0.68f, look.Skin.B * 0.72f);
        brush.Tint(rosy, (feminine ? 0.5f : 0.3f) * Curves.Bump(Vector2.Distance(at, new(0.055f, 1.594f)), 0.02f));
        brush.Tint(rosy, 0.28f * Curves.Bump(Vector2.Distance(at, new(0, Skull.NoseTip)), 0.012f));

        // Zero along a curve that starts 10.5 mm below the nose tip and rises with the square of
        // x, 1.8 mm higher at 9 mm out, so the shadow bends upwards.
        var underNose = at.Y - (Skull.NoseTip - 0.0105f) - 22 * at.X * at.X;
        brush.Tint(
            look.Skin.Flushed(0.42f),
            0.8f * Curves.Bump(underNose, 0.0024f) * Curves.Ramp(0.017f * look.Nose, 0.009f, at.X)
        );

        if (look.Stubble > 0)
        {
            // Stubble fills the skin below this edge, which climbs by up to 45 mm towards the ear.
            // It fades out by x = 0.099 because HeadMesh maps the back of the head to the
            // picture's border at 0.1, and colour there would run right round.
            var edge = 1.579f + 0.045f * Curves.Ramp(0.04f, 0.1f, at.X) - 0.008f * Curves.Bump(at.X - 0.05f, 0.016f);
            brush.Tint(
                look.Brows,
                0.26f
                    * look.Stubble
                    * Curves.Ramp(edge + 0.005f, edge - 0.005f, at.Y)
                    * Curves.Ramp(0.099f, 0.09f, at.X)
            );
        }
        if (look.Freckles && at.Y is > 1.59f and < 1.62f)
            foreach (var spot in FreckleSpots)
                brush.Fill(Vector2.Distance(at, spot) - 0.0013f, look.Skin.Flushed(0.42f), 0.7f);
    }

    private void Brow(ref Airbrush brush, Vector2 at)
    {
        var along = Math.Clamp((at.X - 0.021f) / 0.045f, 0, 1);
        // A BrowSlant of 0.45 adds no slope; at 1 the outer end rises 1.65 mm and the inner end
        // drops as much.
        var arch = 1.6685f + 0.0052f * MathF.Sin(along * MathF.PI) + (look.BrowSlant - 0.45f) * 0.006f * (along - 0.5f);
        var thickness = look.BrowWeight * 0.0041f * (1 - 0.62f * along * along);
        brush.Fill(Vector2.Distance(at, new(0.021f + along * 0.045f, arch)) - thickness, look.Brows);
    }

    // Measured from the eye's centre, with x outwards; the side keeps both highlights towards the one light.
    private void Eye(ref Airbrush brush, Vector2 at, float side)
    {
        var across = at.X / EyeHalfWidth;
        // Held at zero past the corners, since MathF.Pow of a negative number with a fractional
        // power gives NaN.
        var lens = MathF.Max(0, 1 - across * across);
        var tilt = across * (feminine ? 0.0022f : 0.001f) - 0.002f;
        var upper = tilt + 0.0152f * look.EyeHeight * MathF.Pow(lens, 0.58f);
        var lower = tilt - 0.008f * MathF.Pow(lens, 0.7f);
        var past = MathF.Abs(at.X) - EyeHalfWidth;
        var opening = MathF.Max(past, MathF.Max(at.Y - upper, lower - at.Y));

        brush.Tint(
            look.Skin.Flushed(0.3f),
            0.55f * Curves.Ramp(0.008f, -0.002f, Airbrush.Oval(at - new Vector2(0, 0.002f), EyeHalfWidth, 0.012f))
        );

        // The eyeball is painted whole on a brush of its own and laid through the opening at the
        // end, so the lids cut off iris and highlights.
        var ball = new Airbrush(EyeWhite, Softness);
        var iris = at - new Vector2(-0.0016f, 0.002f);
        ball.Fill(iris.Length() - IrisRadius, look.Eyes.Shaded(0.4f));
        // Leaves 1.3 mm of the darker disc as a rim. The shade factor grows downwards, from 0.63
        // at 10 mm above the iris centre to 1.27 at 10 mm below.
        ball.Fill(iris.Length() - IrisRadius + 0.0013f, look.Eyes.Shaded(0.95f - 32 * iris.Y));
        ball.Fill(iris.Length() - 0.0068f, Lash.Shaded(0.4f));
        ball.Tint(Lash, 0.3f * Curves.Ramp(0.005f, 0, upper - at.Y));
        ball.Fill(Vector2.Distance(iris, new(0.0042f * side, 0.0042f)) - 0.0029f, Color.White);
        ball.Fill(Vector2.Distance(iris, new(-0.0045f * side, -0.0048f)) - 0.0013f, Color.White, 0.6f);

        // The lash line is the opening again, a little larger and higher, peeping out from behind it.
        var weight = (feminine ? 0.0037f : 0.003f) * (0.85f + 0.25f * across);
        var lashes = MathF.Max(
            Airbrush.Oval(at - new Vector2(0.0004f, tilt), EyeHalfWidth + 0.0012f, 0.0148f * look.EyeHeight + weight),
            tilt - at.Y
        );
        brush.Fill(opening - 0.0008f, look.Skin.Flushed(0.5f), 0.7f);
        brush.Fill(lashes, Lash);
        if (feminine)
            brush.Fill(
                Airbrush.Line(at, new(0.016f, 0.004f), new(0.0255f, 0.0075f))
                    - 0.0022f * Curves.Ramp(0.029f, 0.018f, at.X),
                Lash
            );
        brush.Fill(opening, ball.Color);
    }

    private void Mouth(ref Airbrush brush, float x, float y)
    {
        var halfWidth = (feminine ? 0.025f : 0.028f) + 0.005f * look.Grin;
        var across = Math.Clamp(x / halfWidth, -1, 1);
        var lens = 1 - across * across;
        var upper =
            (0.0095f - 0.002f * look.Grin) * across * across + 0.0025f * look.Smirk * across + 0.003f * look.Grin;
        // With Grin 0 the two edges coincide and the mouth is a line; with 1 they part by 17 mm in
        // the middle and still meet at the corners, where lens is 0.
        var lower = upper - 0.017f * look.Grin * MathF.Pow(lens, 0.75f);
        var beyond = MathF.Max(0, MathF.Abs(x) - halfWidth);
        // Signed distance to the band from bottom to top: positive outside, and inside negative by
        // the depth to the nearer edge. Bottom must not exceed top, or Math.Clamp throws.
        float Between(float top, float bottom) =>
            new Vector2(beyond, y - Math.Clamp(y, bottom, top)).Length()
            - (beyond > 0 ? 0 : MathF.Max(0, MathF.Min(top - y, y - bottom)));

        var lips = feminine
            ? new Color(look.Skin.R * 0.92f, look.Skin.G * 0.52f, look.Skin.B * 0.62f)
            : look.Skin.Flushed(0.24f);
        brush.Fill(
            Between(upper + 0.0034f * lens * (1 - 0.3f * Curves.Bump(x, 0.004f)), lower - 0.006f * lens * lens),
            lips,
            feminine ? 0.9f : 0.55f
        );
        var opening = Between(upper, lower);
        brush.Fill(opening - 0.002f, Color.Lerp(Throat, look.Skin.Flushed(0.75f), 0.5f));
        if (look.Grin <= 0)
            return;
        brush.Fill(opening + 0.0002f, Throat);
        brush.Fill(MathF.Max(opening + 0.0002f, upper - 0.0056f - y), EyeWhite);
    }
}
