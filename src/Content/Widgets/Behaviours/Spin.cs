namespace Corvale.Content.Widgets;

/// <summary>Turns its node clockwise, in real time.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 14;

    protected override void OnFrame() => Node.Turned(-Clock.RealTime * DegreesPerSecond);
}
