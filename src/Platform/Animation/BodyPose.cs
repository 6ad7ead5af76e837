namespace Corvale.Platform.Animation;

/// <summary>A component beside an animator that sets goals for the body once the clips have posed it.</summary>
public interface IPoseAdjuster
{
    void OnAdjustPose(int layer);
}

/// <summary>The joints of an animated body, and the goals that bend it. Goals last for one frame.</summary>
public sealed class BodyPose
{
    private const float WidestLook = 140;
    private const float GlanceSeconds = 0.08f;
    private const float LowestLid = 12;

    private readonly Node _root;
    private readonly Node[] _eyelids;
    private Vector3? _lookPoint;
    private LookWeights _look;

    internal BodyPose(Node root, BodyRig rig, PoseMixer mixer)
    {
        _root = root;
        Hips = PoseMixer.Resolve(root, rig.Hips);
        Head = PoseMixer.Resolve(Hips ?? root, rig.Head);
        LeftFoot = new FootGoal(PoseMixer.Resolve(root, rig.LeftFoot));
        RightFoot = new FootGoal(PoseMixer.Resolve(root, rig.RightFoot));

        _eyelids =
        [
            .. new[] { rig.LeftEyelid, rig.RightEyelid }.Select(lid => PoseMixer.Resolve(root, lid)).OfType<Node>(),
        ];

        foreach (var lid in _eyelids)
            mixer.Hold(lid, TrackKind.Rotation);
        if (Hips is not null)
            mixer.Hold(Hips, TrackKind.Position);
        foreach (var end in new[] { Head, LeftFoot.Bone, RightFoot.Bone })
        {
            foreach (var joint in new[] { end, end?.Parent, end?.Parent?.Parent }.OfType<Node>())
                mixer.Hold(joint, TrackKind.Rotation);
        }
    }

    public Node? Hips { get; }

    public Node? Head { get; }

    public FootGoal LeftFoot { get; }

    public FootGoal RightFoot { get; }

    /// <summary>Where the hips are in the world.</summary>
    public Vector3 Position
    {
        get => (Hips ?? _root).Position;
        set => Hips?.Position = value;
    }

    /// <summary>Looks at a point this frame. The eyes travel to a new point quickly, but never jump.</summary>
    public void LookAt(Vector3 point, LookWeights weights)
    {
        _lookPoint = Vector3.Lerp(point, _lookPoint ?? point, MathF.Exp(-Clock.Delta / GlanceSeconds));
        _look = weights;
    }

    internal void ReachGoals(float plantedShare)
    {
        LeftFoot.Reach(plantedShare, _root.Forward);
        RightFoot.Reach(plantedShare, _root.Forward);

        if (_look.Overall > 0 && Head is not null && _lookPoint is { } point)
        {
            var limit = WidestLook * (1 - _look.Clamp);
            if (Head.Parent?.Parent is { } chest)
                Joints.TurnTowards(chest, Head, point, _look.Overall * _look.Body, limit);
            Joints.TurnTowards(Head, Head, point, _look.Overall * _look.Head, limit);
            LowerEyelids(Head.ToLocal(point).Direction());
        }
        _look = default;
    }

    // Eyes are painted on and cannot turn, so their share of a downward look shows in the lids. A blink goes further.
    private void LowerEyelids(Vector3 sight)
    {
        var lowered = Maths.Euler(-sight.Y * LowestLid * _look.Overall * _look.Eyes, 0, 0);
        foreach (var lid in _eyelids)
        {
            if (lowered.X > lid.LocalRotation.X)
                lid.LocalRotation = lowered;
        }
    }
}

/// <summary>How much of a look each part makes. The clamp, from 0 to 1, narrows how far round it goes.</summary>
public readonly record struct LookWeights(float Overall, float Body, float Head, float Eyes, float Clamp);
