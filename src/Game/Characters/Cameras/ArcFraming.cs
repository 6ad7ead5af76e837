namespace Corvale.Game.Characters;

/// <summary>Keeps the ball's arc inside the play shots. The choice of shot looks at tap tricks only, and other arcs are high too.</summary>
public sealed class ArcFraming : GameEventListener
{
    public required Shot[] _shots;

    protected override void AddListeners() => Bus.Subscribe<BallEvents.MidpointCalculatedEvent>(OnFlightStarted);

    protected override void RemoveListeners() => Bus.Unsubscribe<BallEvents.MidpointCalculatedEvent>(OnFlightStarted);

    private void OnFlightStarted(BallEvents.MidpointCalculatedEvent e)
    {
        foreach (var shot in _shots)
            shot.KeepInView = e.MidpointTransform;
    }
}
