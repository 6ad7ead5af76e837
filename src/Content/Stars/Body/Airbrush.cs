namespace Corvale.Content.Stars;

/// <summary>Paints soft-edged shapes, each given by the distance to its edge: below 0 inside.</summary>
public struct Airbrush(Color ground, float softness)
{
    public Color Color { get; private set; } = ground;

    public static float Oval(Vector2 point, float halfWidth, float halfHeight) =>
        ((point / new Vector2(halfWidth, halfHeight)).Length() - 1) * MathF.Min(halfWidth, halfHeight);

    /// <summary>The distance to a line between two points.</summary>
    public static float Line(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    public void Fill(float distance, Color color, float strength = 1) =>
        Tint(color, strength * Math.Clamp(0.5f - distance / softness, 0, 1));

    public void Tint(Color color, float strength)
    {
        if (strength > 0.002f)
            Color = Color.Lerp(Color, color, strength);
    }
}
