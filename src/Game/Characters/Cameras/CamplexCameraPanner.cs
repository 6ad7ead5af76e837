/*
 * Pans and zooms an orthographic camera by touch. OnFrame reads the touches into the drag and zoom
 * flags, and OnLateFrame acts on those flags, panning before zooming. Panning moves this node
 * inside a range around a fixed centre, while zooming changes the shot's orthographic size. A
 * showcase flight calls MoveCamera, which blocks touch until MoveDone is called.
 */
namespace Corvale.Game.Characters;

/// <summary>Moves the Camplex camera's rig: one finger drags it, two zoom, and the showcase flies it to what is new.</summary>
public sealed class CamplexCameraPanner : GameEventListener
{
    public required Camera _cam;
    public required Shot _vcam;

    /// <summary>The centre of the pan range; without one, where the camera starts.</summary>
    public Node? _limitOffset;

    /// <summary>The frames that the rig lags behind a drag, and the seconds that it glides on after one.</summary>
    public float SmoothTime;
    /// <summary>
    /// The farthest that a drag may take the rig from the centre; at 0 the rig is held on it.
    /// </summary>
    public float DragRange;
    public float ZoomSpeedTouch = 0.1f;
    public float minZoom = 6;
    public float maxZoom = 20;
    public float travelTime = 0.5f;

    private bool _isDraggingCamera;
    private bool _wasZoomingLastFrame;
    private bool _blockInput;
    private Vector3 _dragStartPoint;
    private Vector3 _dragDeltaPoint;
    private (Vector2 First, Vector2 Second) _lastZoomPositions;
    private Vector3 _cameraCenter;
    /// <summary>
    /// The rig's movement in one frame, not per second; the glide adds it again each frame.
    /// </summary>
    private Vector3 _panVelocity;
    private float _time;

    /// <summary>While set, every touch is ignored. It outlives scenes.</summary>
    public static bool LockCamera { get; set; }

    private static IReadOnlyList<Touch> Touches => Touchscreen.Touches;

    private bool TakesInput => !LockCamera && !_blockInput;

    public void MoveCamera(Vector3 position, float seconds)
    {
        // Reaching the target does not lift the block: only MoveDone does, so each flight needs
        // that call.
        _blockInput = true;
        // An earlier flight is cancelled first, or two tweens would pull the same node.
        Tween.Cancel(Node);
        Tween.Move(Node, position, seconds).Eased(Ease.InOut);
    }

    public void MoveDone() => _blockInput = false;

    /// <summary>
    /// The centre is read once, so moving the limit node later does not shift the range.
    /// </summary>
    protected override void OnCreated() => _cameraCenter = (_limitOffset ?? _cam.Node).Position;

    protected override void AddListeners()
    {
        Hear<CamplexEvents.Showcase.UnlockEvent>(OnShowcaseUnlocked);
        Hear<CamplexEvents.Showcase.EndEvent>(OnShowcaseEnded);
        Touchscreen.MultiTouch = true;
    }

    protected override void RemoveListeners()
    {
        StopHearing();
        Touchscreen.MultiTouch = false;
    }

    protected override void OnFrame()
    {
        if (TakesInput)
            HandleTouch();
    }

    protected override void OnLateFrame()
    {
        if (!TakesInput)
            return;

        PanCamera();
        ZoomCamera();
    }

    private static bool IsOverInterface(Touch touch) => InputUtilities.IsTappingCanvas(touch.Position);

    private void OnShowcaseUnlocked(CamplexEvents.Showcase.UnlockEvent e) => MoveCamera(e.UnlockPosition, travelTime);

    private void OnShowcaseEnded(CamplexEvents.Showcase.EndEvent e) => MoveDone();

    private void HandleTouch()
    {
        switch (Touches)
        {
            case [var first, var second]:
                if (IsOverInterface(first) || IsOverInterface(second))
                    return;
                Log.Info("Touches 2");
                // Positions are stored only on the first frame of a pinch, which gives a gap
                // change of 0 and no jump. ZoomCamera refreshes them from then on.
                if (!_wasZoomingLastFrame)
                    (_wasZoomingLastFrame, _lastZoomPositions) = (true, (first.Position, second.Position));
                break;
            case [var only]:
                _wasZoomingLastFrame = false;
                // Returning here leaves the drag flag alone: a finger over the interface cannot
                // start a drag, but one already dragging may slide across it.
                if (IsOverInterface(only))
                    return;
                Log.Info("Touch 1");
                if (only.Phase == TouchPhase.Began)
                    (_isDraggingCamera, _dragStartPoint) = (true, WorldPosPointer(only.Position));
                break;
            // No touches, or more than two, end both gestures.
            default:
                _isDraggingCamera = _wasZoomingLastFrame = false;
                break;
        }
    }

    private Vector3 WorldPosPointer(Vector2 point) => _cam.ScreenToWorld(point, 0);

    private void PanCamera()
    {
        var before = Node.Position;
        if (_isDraggingCamera && Touches is [var touch, ..])
        {
            _time = 0;
            // The finger is measured relative to the rig, so the rig's own movement does not count
            // as dragging. With the rig at x 0, a drag begun at 3 and a finger now at 5, the
            // target is 3 - 5 = -2, which brings the grabbed point back under the finger.
            _dragDeltaPoint = WorldPosPointer(touch.Position) - before;
            var target = Confined(_dragStartPoint - _dragDeltaPoint);
            // A SmoothTime of 4 covers a quarter of the remaining way each frame; 0 divides to
            // infinity, is clamped to 1 and jumps straight to the target.
            Node.Position = Vector3.Lerp(before, target, Maths.Clamp01(1 / SmoothTime));
            _panVelocity = Node.Position - before;
        }
        else if (_time <= SmoothTime)
        {
            Node.Position = Confined(before + _panVelocity);
            // Fades faster as time passes: 0.2 seconds after release a frame keeps 80% of the
            // speed, and from 1 second on nothing is left.
            _panVelocity *= 1 - Maths.Clamp01(_time);
            _time += Clock.Delta;
        }
    }

    private Vector3 Confined(Vector3 position)
    {
        // A showcase flight leaves the rig nearer or farther, which this lens does not show: depth must not use up the range.
        var sight = _cam.Node.Forward;
        // Removes the part of the offset that lies along the line of sight, leaving the sideways
        // and vertical parts.
        var inPicture = position - sight * Vector3.Dot(position - _cameraCenter, sight);
        // With a range of 5, a point 8 away is pulled in to 5 in the same direction, and one 3
        // away is returned unchanged.
        return Maths.MoveTowards(_cameraCenter, inPicture, DragRange);
    }

    private void ZoomCamera()
    {
        if (!_wasZoomingLastFrame || Touches is not [var first, var second])
            return;

        Log.Info("IsZooming");
        var lastGap = Vector2.Distance(_lastZoomPositions.First, _lastZoomPositions.Second);
        var change = Vector2.Distance(first.Position, second.Position) - lastGap;
        _lastZoomPositions = (first.Position, second.Position);
        if (change == 0)
            return;

        Log.Info($"Zoom offset: {change}");
        Log.Info($"Old Ortho:{_vcam.OrthographicSize}");
        // Spreading the fingers shrinks the size, which enlarges the picture: a gap 10 wider at
        // speed 0.1 takes 12 down to 11.
        _vcam.OrthographicSize = Math.Clamp(_vcam.OrthographicSize - ZoomSpeedTouch * change, minZoom, maxZoom);
        Log.Info($"New Ortho:{_vcam.OrthographicSize}");
    }
}
