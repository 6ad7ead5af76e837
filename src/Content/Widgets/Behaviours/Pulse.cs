namespace Corvale.Content.Widgets;

/// <summary>Swells and shrinks its node, to catch the eye.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; init; } = 0.08f;

    public float Seconds { get; init; } = 1.1f;

    protected override void OnFrame() =>
        Node.LocalScale = new(1 + Amount * MathF.Sin(Clock.RealTime * MathF.Tau / Seconds));
}
