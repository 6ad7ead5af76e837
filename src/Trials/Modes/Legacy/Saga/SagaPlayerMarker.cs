namespace Corvale.Trials.Modes.Legacy;

/// <summary>The player's pin on the saga map, which glides to the level that has been reached.</summary>
public sealed class SagaPlayerMarker : GameEventListener
{
    private const float StartDelay = 1;
    private const float SnapDistance = 0.2f;

    public float _speed = 2;
    public Vector3 _targetPosition;
    public bool _isMoving;
    public bool _moveOnStart;

    private Box? _markerTransform;

    protected override void AddListeners() { }

    protected override void RemoveListeners() { }

    protected override void OnCreated() => _markerTransform = Node.Get<Box>();

    protected override void OnFirstFrame()
    {
        if (_moveOnStart)
            Run(SetOff());
    }

    protected override void OnFrame()
    {
        if (!_isMoving || _markerTransform is not { } box)
            return;

        var position = new Vector3(box.Offset, Node.LocalPosition.Z);
        _isMoving = Vector3.Distance(position, _targetPosition) >= SnapDistance;
        position = _isMoving ? Maths.MoveTowards(position, _targetPosition, _speed * Clock.Delta) : _targetPosition;
        box.Offset = position.AsVector2();
        Node.LocalPosition = Node.LocalPosition with { Z = position.Z };
    }

    private IEnumerable<Wait> SetOff()
    {
        yield return Wait.Seconds(StartDelay);
        _isMoving = true;
    }
}
