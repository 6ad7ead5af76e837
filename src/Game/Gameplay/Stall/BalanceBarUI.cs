namespace Corvale.Game.Gameplay;

/// <summary>The balance bar: its bands, its tilt, and a marker that runs away from the centre unless pushed back.</summary>
public sealed class BalanceBarUI : Component
{
    /// <summary>How much wider than the perfect band the bar is drawn.</summary>
    private const float BarMargin = 1.2f;

    public required Box _ballMarkerTransform;
    public required Node _perfectRangeTransform;
    public Node? _greatRangeTransform;
    public Node? _goodRangeTransform;
    public required Node _failRangeTransform;
    public required Node _barRangeTransform;
    public float _forceIntensity = 20;
    public float _ballAcceleration = 5;

    /// <summary>Degrees a frame at full deflection.</summary>
    public float _rotationIntensity = 1;
    public float _maxRotation = 20;
    public float _ballInitialSpeed = 1;

    private CommandInfo? _currentCommand;
    private float _canvasScale = 1;
    private float _balanceBarSize;
    private float _maxRotationLeft;
    private float _maxRotationRight;
    private float _tilt;

    /// <summary>In canvas units a frame.</summary>
    private float _ballSpeed;

    /// <summary>The bar's width on the screen.</summary>
    public float Size => _balanceBarSize;

    private float MarkerX
    {
        get => _ballMarkerTransform.Offset.X;
        set => _ballMarkerTransform.Offset = _ballMarkerTransform.Offset with { X = value };
    }

    public void Configure(CommandInfo command)
    {
        _currentCommand = command;
        ResetBar();
        SetWidth(_perfectRangeTransform, command._timePerfect);
        SetWidth(_greatRangeTransform, command._timeGreat);
        SetWidth(_goodRangeTransform, command._timeGood);
        SetWidth(_failRangeTransform, BarMargin * command._timePerfect);
        SetWidth(_barRangeTransform, BarMargin * command._timePerfect);
        _perfectRangeTransform.Show();
    }

    public void ResetBar()
    {
        SetTilt(0);
        MarkerX = 0;
        _ballSpeed = Dice.Rules.Chance(0.5f) ? _ballInitialSpeed : -_ballInitialSpeed;
    }

    /// <summary>Moves the marker by one frame, and returns its distance from the centre on the screen.</summary>
    public float MoveBallMarker(float axis, float seconds)
    {
        if (Clock.TimeScale > 0)
        {
            _ballSpeed += (_forceIntensity * axis + Math.Sign(_ballSpeed) * _ballAcceleration) * seconds;

            // The marker lives in canvas units, so its limit must not be scaled.
            float reach = _balanceBarSize / _canvasScale / 2;
            MarkerX = Math.Clamp(MarkerX + _ballSpeed, -reach, reach);
        }

        return MarkerX * _canvasScale;
    }

    public void RotateBalanceBar(float axis)
    {
        if (Clock.TimeScale > 0)
            SetTilt(Math.Clamp(_tilt - _rotationIntensity * axis, _maxRotationLeft, _maxRotationRight));
    }

    /// <summary>Whether the marker has stayed within the perfect band, which goes out once it has not.</summary>
    public bool CheckRange(float maxRange)
    {
        bool inside = maxRange <= _currentCommand?._timePerfect;
        _perfectRangeTransform.SetShown(inside);
        return inside;
    }

    protected override void OnCreated() => (_maxRotationLeft, _maxRotationRight) = (-_maxRotation, _maxRotation);

    protected override void OnFirstFrame()
    {
        _canvasScale = Node.FindAbove<Canvas>()?.Node.LocalScale.X ?? 1;
        _balanceBarSize = Node.Get<Box>().Rect.Width * _canvasScale;
    }

    private static void SetWidth(Node? band, float fraction) =>
        band?.LocalScale = band.LocalScale with { X = fraction };

    private void SetTilt(float degrees) => Node.Turned(_tilt = degrees);
}
