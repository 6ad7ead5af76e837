namespace Corvale.Platform.Graphics;

/// <summary>The light, air and sky of a place. Of several, the one enabled last rules.</summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> Running = [];

    /// <summary>Even light from the front (-z), for pictures of models and for scenes that bring none.</summary>
    public static Lighting Studio { get; } = new();

    public static Lighting Current => Running.Count > 0 ? Running[^1] : Studio;

    /// <summary>The direction in which the key light stands.</summary>
    public Vector3 ToKey { get; set; } = new(-0.45f, 0.65f, -0.62f);

    /// <summary>Lights multiply surface colours in linear terms, and may exceed 1.</summary>
    public Vector3 Key { get; set; } = new(0.82f, 0.74f, 0.62f);
    public Vector3 SkyFill { get; set; } = new(0.42f, 0.48f, 0.58f);
    public Vector3 GroundFill { get; set; } = new(0.32f, 0.29f, 0.26f);
    public Vector3 Rim { get; set; } = new(0.35f, 0.4f, 0.45f);

    public Color Haze { get; set; } = Color.White;
    public float HazeStart { get; set; } = 20;
    public float HazeEnd { get; set; } = 200;

    /// <summary>How much of a surface's colour the haze replaces at its end and beyond.</summary>
    public float HazeStrength { get; set; }

    public Color Horizon { get; set; } = Color.Hex(0x0A2229);
    public Color MidSky { get; set; } = Color.Hex(0x0A2229);
    public Color Zenith { get; set; } = Color.Hex(0x0A2229);

    /// <summary>The middle of the sphere within which moving things cast shadows.</summary>
    public Vector3 ShadowCentre { get; set; } = new(0, 1.5f, 0);
    public float ShadowRadius { get; set; } = 3;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
