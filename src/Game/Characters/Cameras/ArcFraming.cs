namespace Corvale.Game.Characters;

/// <summary>
/// Keeps the ball's arc inside the shots. The high shot alone would not: it is chosen for tap tricks only, and the
/// level ends while the last ball is still in the air.
/// </summary>
public sealed class ArcFraming : GameEventListener
{
    public required Shot[] _shots;

    private Node? _ball;
    private float _lastHeight;

    protected override void AddListeners()
    {
        Hear<BallEvents.StartEvent>(OnBallStarted);
        Hear<BallEvents.MidpointCalculatedEvent>(OnFlightStarted);
    }

    protected override void RemoveListeners() => StopHearing();

    // The picture opens ahead of a rising ball, and closes in again as the ball comes down.
    protected override void OnLateFrame()
    {
        if (!_ball.Exists())
            return;

        if (_ball.Position.Y < _lastHeight)
            KeepInView(_ball);
        _lastHeight = _ball.Position.Y;
    }

    private void OnBallStarted(BallEvents.StartEvent e) => _ball = e.BallTransform;

    private void OnFlightStarted(BallEvents.MidpointCalculatedEvent e)
    {
        _lastHeight = float.MinValue;
        KeepInView(e.MidpointTransform);
    }

    private void KeepInView(Node subject)
    {
        foreach (var shot in _shots)
            shot.KeepInView = subject;
    }
}
