namespace Corvale.Game.Characters;

/// <summary>Plants an idle star's feet on the ground, and lowers the pelvis until the lower one reaches it.</summary>
public sealed class FootIK : GameEventListener, IPoseAdjuster
{
    private const int Idle = (int)GameplayAnimatorState.Idle;
    private const float RayLength = 1;
    private const float WeightEaseTime = 0.25f;

    /// <summary>The height of the ankle above the ground.</summary>
    public float _footOffsetY = 0.1f;
    public float _pelvisOffsetY;
    public required int _groundLayer;

    /// <summary>Whether the feet are let go when the star leaves the idle state.</summary>
    public bool _levelStarted;

    private readonly List<AnimatorFootData> _animators = [];
    private float _ikWeight = 1;
    private int _footID;

    public void Initialize()
    {
        foreach (var animator in Node.FindAllBelow<Animator>())
        {
            if (animator.Body is { } body && (body.LeftFoot.Bone ?? body.RightFoot.Bone) is not null)
                _animators.Add(new AnimatorFootData(body.LeftFoot.Bone, body.RightFoot.Bone, animator));
        }
    }

    public void OnAdjustPose(int layer)
    {
        foreach (var entry in _animators)
        {
            if (entry is not { LeftFoot: { } left, RightFoot: { } right, Animator.Body: { } body })
                continue;

            // The pelvis comes last: it takes the feet along, and a sunken foot would not find its ground.
            SetFootPosition(body.LeftFoot, left);
            SetFootPosition(body.RightFoot, right);
            MovePelvisHeight(body, left, right);
        }
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void AddListeners() => Hear<AnimatorEvents.SetStateEvent>(OnStateChanged);

    protected override void RemoveListeners() => StopHearing();

    private void OnStateChanged(AnimatorEvents.SetStateEvent e)
    {
        if (_levelStarted)
            SetFootWeight(e.AnimationState == Idle ? 1 : 0);
    }

    private void SetFootWeight(float weight)
    {
        Tween.Cancel(_footID);
        _footID = Tween.Value(Node, _ikWeight, weight, WeightEaseTime, value => _ikWeight = value).Id;
    }

    private void MovePelvisHeight(BodyPose body, Node left, Node right)
    {
        var drop = Math.Min(FeetPosition(left).Y, FeetPosition(right).Y) - Node.Position.Y;
        body.Position += Vector3.UnitY * (drop + _pelvisOffsetY);
    }

    private void SetFootPosition(FootGoal goal, Node foot)
    {
        goal.PositionWeight = _ikWeight;
        goal.Position = FeetPosition(foot) + Vector3.UnitY * _footOffsetY;
        goal.Rotation = GroundUnder(foot) is { } hit
            ? Maths.Between(foot.Up, hit.Normal) * foot.Rotation
            : foot.Rotation;
    }

    private Vector3 FeetPosition(Node foot) =>
        GroundUnder(foot)?.Point ?? foot.Position - Vector3.UnitY * (2 * _footOffsetY);

    private RayHit? GroundUnder(Node foot) =>
        PhysicsWorld.Raycast(foot.Position, -Vector3.UnitY, RayLength, _groundLayer);

    private sealed record AnimatorFootData(Node? LeftFoot, Node? RightFoot, Animator Animator);
}
