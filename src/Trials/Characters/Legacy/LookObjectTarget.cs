/*
 * Turns the head toward the ball in each late frame, then holds the turn within the given limits.
 * The ball is looked up once, on the first frame, and without one the head is left alone. The
 * animator state heard from the bus is only stored and does not affect the aim.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Points a head bone straight at the ball, within limits. Made for skeletons whose bones run along x.</summary>
public sealed class LookObjectTarget : GameEventListener
{
    private static readonly Quaternion BoneAxes = Maths.Facing(-Vector3.UnitX, Vector3.UnitZ);

    public required Vector2 _limitRotationMin;
    public required Vector2 _limitRotationMax;
    public Vector2 _offsetRotation;
    public required Node _head;

    private Node? _target;

    public GameplayAnimatorState AnimatorState { get; private set; }

    /// <summary>
    /// Brings an angle from 0 to 360 into -180 to 180, so that limits around zero work: 350 becomes
    /// -10, and 180 becomes -180.
    /// </summary>
    public static float FlatAngle(float angle) => angle < 180 ? angle : angle - 360;

    protected override void OnFirstFrame() => _target = Stage.Find<Ball>()?.Node;

    protected override void OnLateFrame()
    {
        if (!_target.Exists())
            return;

        _head.LookAt(_target.Position);
        var angles = _head.Rotation.ToEuler();
        var wanted = new Vector2(FlatAngle(angles.X + _offsetRotation.X), FlatAngle(angles.Y + _offsetRotation.Y));
        var allowed = Vector2.Clamp(wanted, _limitRotationMin, _limitRotationMax);
        // BoneAxes stands on the right, so it turns the bone's own axes before the clamped aim is
        // applied.
        _head.Rotation = Maths.Euler(allowed.X, allowed.Y, angles.Z) * BoneAxes;
    }

    protected override void AddListeners() => Hear<AnimatorEvents.SetStateEvent>(OnStateChanged);

    protected override void RemoveListeners() => StopHearing();

    private void OnStateChanged(AnimatorEvents.SetStateEvent e) =>
        AnimatorState = (GameplayAnimatorState)e.AnimationState;
}
