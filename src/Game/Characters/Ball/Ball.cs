/*
 * Moves the match ball in one of three ways: a computed flight, a copy of the character's animated
 * ball, or the rigid body's own physics. Bus events choose between them: a trick change starts a
 * flight, and SetAnimationEvent hands the ball over or takes it back. The frame step advances the
 * flight by hand while the body is kinematic, and physics takes over once a flight back to the
 * start spot is done. SetupEvent has to come before the tricks, since it supplies the contact
 * points that flights aim at.
 */
namespace Corvale.Game.Characters;

/// <summary>The match ball. It flies from one body part to the next on an arc of its own, or follows the star's clips.</summary>
public sealed class Ball : GameEventListener
{
    private const float timeToAppearAgain = 0.25f;

    /// <summary>How far from the star's middle, over the ground, the middle of the way back passes at the least.</summary>
    private const float BodyClearance = 0.8f;

    /// <summary>
    /// Multiplied by _mass on creation to give _gravity: with a mass of 1.2 the ball falls at 11.76
    /// instead of 9.8.
    /// </summary>
    private static readonly Vector3 _standardGravity = new(0, -9.8f, 0);

    public required MeshRenderer _render;
    public required RigidBody _rigid;
    public float _rotationSpeed = 0.5f;
    public float _minRotation = 4;
    public float _maxRotation = 15;
    public float _mass = 1.2f;
    public float _bounceForce = 2.5f;
    public bool _drawTrajectory;

    private readonly List<BodypartInfo> _targets = [];
    private readonly Node _ballMidpoint = new("Ball Midpoint");
    private Vector3 _velocity;
    private Vector3 _currentTarget;
    private float _ballMovementTime;
    private float _currentMovementTime;
    private bool _isBallMoving;
    private Vector3 _gravity;
    private bool _isAnimatingBall;
    /// <summary>
    /// False while the hand-over tween runs, which keeps FollowAnimatedBall from pulling the node
    /// away from the tween.
    /// </summary>
    private bool _transitionComplete = true;
    private bool _goingToStartPos;
    private Node? _animatedBallTransform;
    private Vector3 _animatedOffsetPosition;
    /// <summary>
    /// Holds the point where the current flight began, not where it is heading.
    /// </summary>
    private Vector3 _lastTargetPosition;
    private Vector3 _lastInitialVelocity;
    private Vector3 _startingPosition;
    private Vector3 _rotationAxis = Vector3.One;

    /// <summary>The steady pull, on top of gravity, that bows the current flight.</summary>
    private Vector3 _swerve;
    private Node? _body;
    private Tween? _handOver;

    public MeshRenderer Render => _render;

    /// <summary>
    /// Starts a flight that lasts animationTime seconds, which must be above zero because the
    /// launch velocity is divided by it. A null key sends the ball back to its start spot.
    /// </summary>
    public void StartMoving(AnimationClipInfo? animationKey, float animationTime)
    {
        _lastTargetPosition = Node.Position;
        _goingToStartPos = animationKey is null;
        if (animationKey is null)
        {
            _currentTarget = _startingPosition;
        }
        else
        {
            _currentTarget = GetNextTarget(animationKey);
            _rigid.IsKinematic = true;
        }

        _render.Node.Position = _lastTargetPosition;
        _currentMovementTime = 0;
        _ballMovementTime = animationTime;
        _swerve = _goingToStartPos ? RoundTheBody(_lastTargetPosition, _currentTarget, animationTime) : Vector3.Zero;
        // SetInitialVelocity solves for gravity alone. A steady extra pull shifts the landing
        // point by swerve * t * t / 2, so taking swerve * t / 2 off the launch velocity cancels
        // that shift exactly.
        _velocity = _lastInitialVelocity =
            BallPhysics.SetInitialVelocity(Node, animationTime, _currentTarget, _gravity)
            - _swerve * (animationTime / 2);

        // The same node is moved for each flight, and it is placed before the event goes out so
        // that listeners read the new position.
        _ballMidpoint.Position = BallPhysics.GetMaxHeightPosition(
            _lastTargetPosition,
            _lastInitialVelocity,
            _gravity + _swerve,
            animationTime
        );
        Bus.Publish(new BallEvents.MidpointCalculatedEvent(_ballMidpoint));
        if (_drawTrajectory)
            BallPhysics.DrawTrajectory(
                _lastTargetPosition,
                _lastInitialVelocity,
                _gravity + _swerve,
                animationTime,
                _currentTarget
            );

        _rotationAxis = new(GetRotationIntensity(), GetRotationIntensity(), GetRotationIntensity());
        _isBallMoving = true;
    }

    public void DisableBall()
    {
        _rigid.IsKinematic = true;
        _render.Enabled = false;
        _isBallMoving = false;
        Run(WaitToAppearAgain(timeToAppearAgain));
    }

    protected override void OnCreated()
    {
        // The midpoint becomes a sibling of the ball, or a child of the scene, because as a child
        // of the ball it would be carried along by the flight it marks.
        _ = Node.Parent?.Add(_ballMidpoint) ?? Node.Scene?.Add(_ballMidpoint);
        _gravity = _standardGravity * _mass;
        _startingPosition = Node.Position;
        _render.Node.Position = _startingPosition;
        _rigid.IsKinematic = true;
    }

    protected override void OnFirstFrame() => Bus.Publish(new BallEvents.StartEvent(Node));

    protected override void OnFrame()
    {
        MoveBall();
        if (_isBallMoving)
            _render.Node.LocalRotation = Quaternion.Normalize(
                _render.Node.LocalRotation * Maths.Euler(_rotationAxis * _rotationSpeed * Clock.TimeScale)
            );
    }

    // The star is posed after the frame step; without this the ball would trail the foot by a frame.
    protected override void OnLateFrame() => FollowAnimatedBall();

    protected override void AddListeners()
    {
        Hear<ExhibitionAnimationEvents.ChangeTrickEvent>(OnTrickAnimationStarted);
        Hear<BallEvents.SetAnimationEvent>(OnBallAnimationSetted);
        Hear<BallEvents.ResetPositionEvent>(OnPositionResetted);
        Hear<BallEvents.SetupEvent>(OnBallSetupMade);
        Hear<BallEvents.DisableEvent>(OnBallDisabled);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnTrickAnimationStarted(ExhibitionAnimationEvents.ChangeTrickEvent e) =>
        StartMoving(e.TrickKey, e.Time);

    private void OnBallDisabled(BallEvents.DisableEvent e) => DisableBall();

    /// <summary>
    /// Drops the previous character's contact points before taking the new ones. The parent of the
    /// first point serves as the body to steer round; without points it is null and the way back
    /// stays unbowed.
    /// </summary>
    private void OnBallSetupMade(BallEvents.SetupEvent e)
    {
        _targets.Clear();
        _targets.AddRange(e.BodyPartsInfo.OfType<BodypartInfo>());
        _body = _targets.FirstOrDefault()?.Node.Parent;
        _render.Node.Position = _startingPosition;
        _animatedBallTransform = e.AnimatedBall;
    }

    private void OnBallAnimationSetted(BallEvents.SetAnimationEvent e)
    {
        // An earlier hand-over must not go on moving the node alongside the new one.
        _handOver?.Cancel();
        _isAnimatingBall = e.UseAnimatedBall;
        if (!_isAnimatingBall)
        {
            // The flight goes on with the velocity and elapsed time it had; neither is reset here.
            _isBallMoving = true;
            return;
        }

        // Must be set before AnimationPosition is called below, which adds it.
        _animatedOffsetPosition = e.OffsetPosition;
        _transitionComplete = false;
        if (e.AnimationClip is not null)
            _currentTarget = GetNextTarget(e.AnimationClip);
        // With a clip the ball meets the character at that trick's contact point, otherwise at the
        // animated ball's present place plus the offset.
        var meetingPoint = e.AnimationClip is null ? AnimationPosition() : _currentTarget;
        _handOver = Tween.Move(Node, meetingPoint, e.TransitionTime).Then(SetTransitionComplete);
    }

    private void OnPositionResetted(BallEvents.ResetPositionEvent e)
    {
        // A visible ball stays where it is unless the sender sets IgnoreRenderCheck.
        if (_render.Enabled && !e.IgnoreRenderCheck)
            return;

        _handOver?.Cancel();
        _isAnimatingBall = false;
        Node.Position = _startingPosition;
        _rigid.IsKinematic = e.IsKinematic;
    }

    /// <summary>The trick's contact point; the previous target when the body has none for it.</summary>
    private Vector3 GetNextTarget(AnimationClipInfo animationKey) =>
        _targets.Find(part => part.AnimationKey?.Name == animationKey.Name)?.Node.Position ?? _currentTarget;

    private void MoveBall()
    {
        FollowAnimatedBall();
        if (_isAnimatingBall || !_isBallMoving)
            return;

        Node.Position += _velocity * Clock.Delta;
        _velocity += (_gravity + _swerve) * Clock.Delta;
        _currentMovementTime += Clock.Delta;
        // Elapsed time ends the flight, not the distance to the target.
        if (_currentMovementTime < _ballMovementTime)
            return;

        _isBallMoving = false;
        if (_goingToStartPos)
        {
            _goingToStartPos = false;
            // Back at the start spot, the ball is released to physics with a downward push so that
            // it bounces. After a trick's flight it stays kinematic and waits for the next.
            _rigid.IsKinematic = false;
            _rigid.AddImpulse(-Vector3.UnitY * _bounceForce);
        }
    }

    // When the ball leaves a touch near the star's middle, its way back to the start spot bows upwards and outwards,
    // round the star rather than through the follow-through of that touch. The launch gives the bow and a steady
    // pull against it takes it back, so the ball still lands on the spot at the same moment.
    private Vector3 RoundTheBody(Vector3 from, Vector3 to, float time)
    {
        // A time of zero would divide by zero below.
        if (!_body.Exists() || time <= 0)
            return Vector3.Zero;

        var middle = (Vector3.Lerp(from, to, 0.5f) - _body.Position) with { Y = 0 };
        // Height is ignored. If the middle of the way passes 0.3 from the body, it is 0.5 short of
        // the clearance and is moved 0.5 outwards and 0.5 up.
        var shortBy = BodyClearance - middle.Length();
        if (shortBy <= 0)
            return Vector3.Zero;
        // A middle within 0.01 of the body's axis gives no usable direction, so the bow goes out
        // in front of the body.
        var outwards = middle.LengthSquared() > 1e-4f ? middle.Direction() : _body.Forward with { Y = 0 };
        var bulge = outwards.Direction() * shortBy + Vector3.UnitY * shortBy;
        // Together with the launch correction, a pull s displaces the ball by -s * t * t / 8 at
        // half time, hence the -8. For a bulge of 0.5 over 1 second the pull is -4: 2 * 0.5 - 4 *
        // 0.125 = 0.5 at half time, and 2 - 2 = 0 at the end.
        return bulge * (-8 / (time * time));
    }

    private void FollowAnimatedBall()
    {
        if (!_isAnimatingBall || !_transitionComplete || !_animatedBallTransform.Exists())
            return;

        Node.Position = AnimationPosition();
        // Ends the computed flight, and with it the spin added in OnFrame.
        _isBallMoving = false;
    }

    private Vector3 AnimationPosition() => (_animatedBallTransform ?? Node).Position + _animatedOffsetPosition;

    private void SetTransitionComplete() => _transitionComplete = true;

    private float GetRotationIntensity() =>
        Dice.Decoration.Range(_minRotation, _maxRotation) * (Dice.Decoration.Range(0, 2) == 0 ? -1 : 1);

    private IEnumerable<Wait> WaitToAppearAgain(float waitTime)
    {
        // The place where the ball vanished becomes the fallback target for a trick without a
        // contact point.
        _currentTarget = Node.Position;
        Node.Position = _startingPosition;
        _render.Node.LocalPosition = Vector3.Zero;
        yield return Wait.Seconds(waitTime);
        _render.Enabled = true;
    }
}
