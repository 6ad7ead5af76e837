/*
 * Turns its node part of the way towards a target, late in each frame. EaseInfluence first moves
 * the blend weight towards its goal. TurnTowards then aims the helper, checks its angles axis by
 * axis and blends the result into the node's rotation. Angles that passed the check are kept
 * between frames. Without a target or a helper the weight drops to 0 at once.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Eases an animated head bone towards a target. A helper node beside the bone does the aiming.</summary>
public sealed class HeadBehaviour : Component
{
    private const float _zRotationCorrection = -90;
    private const float _influencePercentage = 0.5f;
    private const float HelperTurn = -90;
    private const float NoInfluence = 0.001f;

    /// <summary>
    /// Degrees to either side of zero, for X, Y and Z in turn.
    /// </summary>
    private static readonly Vector3 AngleLimits = new(170, 75, 45);

    public float _headSpeed = 10;
    public float _fixedInfluence = 0.75f;
    public bool _isCorrection = true;
    public Node? _helper;

    private Node? _target;
    private bool _followTarget;
    private bool _oldFollowTarget;
    private float _newInfluence;
    private float _influence;
    private Vector3 _finalRotation;

    // On each axis, the last angle that was within its limit.
    private Vector3 _lastFinalAngle = Vector3.Zero;

    public static float FlatAngle(float angle) => LookObjectTarget.FlatAngle(angle);

    /// <summary>
    /// Gives the same direction as a positive angle: -30 becomes 330, and 0 becomes 360.
    /// </summary>
    public static float UnflatAngle(float angle) => angle > 0 ? angle : angle + 360;

    /// <summary>An angle about the vertical, counted from the way the whole character faces.</summary>
    public float RelativeEulerAngle(float angle)
    {
        var root = Node;
        while (root.Parent is not null)
            root = root.Parent;

        // The next line wraps the sum into the range from 0 up to 360: 370 gives 10. Floor rounds
        // down, so -30 gives 330 and does not stay negative.
        var sum = root.Rotation.ToEuler().Y + angle;
        return sum - 360 * MathF.Floor(sum / 360);
    }

    public void SetTarget(Node? target) => _target = target;

    /// <summary>
    /// The transitionTime ends up in _headSpeed, which multiplies the frame time, so a larger value
    /// makes the influence change faster.
    /// </summary>
    public void SetFollowWithTime(bool isToFollow, float transitionTime) =>
        (_followTarget, _headSpeed) = (isToFollow, transitionTime);

    protected override void OnLateFrame()
    {
        EaseInfluence();
        if (_target.Exists() && _helper.Exists())
            TurnTowards(_target, _helper);
        else
            _influence = 0;
    }

    private void EaseInfluence()
    {
        if (_followTarget != _oldFollowTarget)
        {
            _oldFollowTarget = _followTarget;
            _newInfluence = _followTarget ? _influencePercentage : 0;
        }
        // With the correction on, this replaces the goal set above for as long as the head
        // follows: 0.75 * 0.5 = 0.375 with the default, where it was 0.5.
        if (_followTarget && _isCorrection)
            _newInfluence = _fixedInfluence * _influencePercentage;

        // Covers a share of the remaining gap. With a speed of 10 and a Delta of 0.02 the share is
        // 0.2, so a step from 0 towards 0.375 reaches 0.075.
        _influence = Maths.Lerp(_influence, _newInfluence, _headSpeed * Clock.Delta);
        // Easing only creeps up on 0, so a tiny remainder is cut off to end the turning.
        if (_influence < NoInfluence)
            _influence = 0;
    }

    private void TurnTowards(Node target, Node helper)
    {
        helper.LookAt(target.Position);
        // Has to come after LookAt, which sets the rotation that this quarter turn is applied to.
        helper.Rotation *= Maths.Euler(0, HelperTurn, 0);
        _finalRotation = helper.LocalRotation.ToEuler() + Vector3.UnitZ * _zRotationCorrection;
        for (var axis = 0; axis < 3; axis++)
        {
            // An axis beyond its limit keeps its last accepted angle while the others go on: 80 on
            // Y exceeds 75, so only Y holds still.
            var angle = FlatAngle(_finalRotation[axis]);
            if (Math.Abs(angle) <= AngleLimits[axis])
                _lastFinalAngle[axis] = UnflatAngle(angle);
        }

        // The accepted angles are added to the node's present rotation, and Slerp goes only the
        // _influence share of the way there. At 0 the rotation stays as it is.
        var turned = Maths.Euler(Node.LocalRotation.ToEuler() + _lastFinalAngle);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, turned, _influence);
    }
}
