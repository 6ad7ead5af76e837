namespace Corvale.Trials.Characters.Legacy;

/// <summary>Moves its node over the player's starting place, at a height of its own.</summary>
public sealed class MoveToPlayerPosition : GameEventListener
{
    public float _yPosition;

    public Vector3 TargetPosition(Vector3 target) => target with { Y = _yPosition };

    protected override void AddListeners() => Hear<ActorEvents.SetPositionEvent>(OnPlayerPositionStarted);

    protected override void RemoveListeners() => StopHearing();

    private void OnPlayerPositionStarted(ActorEvents.SetPositionEvent start) =>
        Node.Position = TargetPosition(start.StartingPosition);
}
