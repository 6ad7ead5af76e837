namespace Corvale.Trials.Core.Legacy;

/// <summary>Destroys its node once it has been shown for some game time.</summary>
public sealed class DestroyOverTime : Component
{
    public float _timeToDestroy;

    protected override void OnFrame()
    {
        _timeToDestroy -= Clock.Delta;
        if (_timeToDestroy <= 0)
            Node.Destroy();
    }
}
