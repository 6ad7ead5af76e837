namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Two line rings round the ball; the outer one closes on the inner as the window runs down.</summary>
public sealed class TapFeedbackUI : BallTimingWidget
{
    public required Line _perfectLineRender;
    public required Line _timeLineRender;
    public float _maxSizePerfectLine = 0.3f;
    public float _minSizePerfectLine = 0.08f;
    public float _minSizeTimeLine = 1.1f;
    public float _maxSizeTimeLine = 2.5f;

    private Node? _camera;

    public static Quaternion InitialRotation => Maths.Euler(90, 0, 0);
    public Vector3 MinSizeTimeLine => new(_minSizeTimeLine);
    public Vector3 MaxSizeTimeLine => new(_maxSizeTimeLine);

    protected override void OnCreated() => ShowRings(false);

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CameraEvents.MainCameraLoadedEvent>(OnCameraLoaded);
    }

    protected override void OnFrame() => Orient();

    protected override void AttachTo(Node ball)
    {
        _perfectLineRender.Node.Placed(Vector3.Zero).SetParent(ball);
        _timeLineRender.Node.Placed(Vector3.Zero).SetParent(ball);
    }

    protected override void Open(CommandInfo tap)
    {
        _perfectLineRender.Width = Maths.Lerp(_minSizePerfectLine, _maxSizePerfectLine, tap._timePerfect);
        _timeLineRender.Node.LocalScale = MaxSizeTimeLine;
        Orient();
        ShowRings(true);
        Tween.Scale(_timeLineRender.Node, MinSizeTimeLine, tap._timeCommand);
    }

    protected override void Close()
    {
        Orient();
        ShowRings(false);
        Tween.Cancel(_timeLineRender.Node);
    }

    private void OnCameraLoaded(CameraEvents.MainCameraLoadedEvent loaded) =>
        _camera = loaded.MainCamera?.Node ?? _camera;

    private void Orient() =>
        _perfectLineRender.Node.Rotation = _timeLineRender.Node.Rotation = _camera is null
            ? InitialRotation
            : Maths.Facing(Vector3.UnitY, _camera.Forward);

    private void ShowRings(bool shown)
    {
        _perfectLineRender.Node.SetShown(shown);
        _timeLineRender.Node.SetShown(shown);
    }
}
