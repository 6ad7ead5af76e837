namespace Corvale.Game.Characters;

/// <summary>The ball that lies at the star's feet while no match has brought its own.</summary>
public sealed class SpareBall : GameEventListener
{
    public required Node _model;

    private Node? _matchBall;

    protected override void AddListeners() => Hear<BallEvents.StartEvent>(OnBallStarted);

    protected override void RemoveListeners() => StopHearing();

    protected override void OnLateFrame() => _model.SetShown(!_matchBall.Exists());

    private void OnBallStarted(BallEvents.StartEvent e) => _matchBall = e.BallTransform;
}
