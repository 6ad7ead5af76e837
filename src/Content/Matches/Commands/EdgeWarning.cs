using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The stall's marker reddens and swells as it nears the end of the green, before it is too late.</summary>
public sealed class EdgeWarning : Component
{
    private const float Calm = 0.55f;
    private const float Swell = 0.25f;

    public required Box Marker { get; init; }
    public required Image Rim { get; init; }

    /// <summary>The perfect band, whose width is a fraction of the bar's.</summary>
    public required Node Band { get; init; }

    public required float HalfWidth { get; init; }

    protected override void OnLateFrame()
    {
        float edge = Band.LocalScale.X * HalfWidth;
        float danger = edge > 0 ? Math.Clamp((MathF.Abs(Marker.Offset.X) / edge - Calm) / (1 - Calm), 0, 1) : 0;
        Rim.Color = Color.Lerp(Palette.Ink, Palette.Miss, danger);
        Marker.Node.Scaled(1 + Swell * danger * danger);
    }
}
