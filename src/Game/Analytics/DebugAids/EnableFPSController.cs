namespace Corvale.Game.Analytics;

/// <summary>Decides whether the frame-rate overlay is seen.</summary>
public sealed class EnableFPSController : Component
{
    public required Node _fps;
    public bool _enabled;

    protected override void OnCreated() => _fps.SetShown(_enabled);
}
