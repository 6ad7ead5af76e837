namespace Corvale.Platform.Animation;

/// <summary>Turns a character's head, and a little of the neck and chest, after a target.</summary>
public sealed class Gaze : Component
{
    private const float LimitDegrees = 60;
    private const float ChestShare = 0.06f;
    private const float NeckShare = 0.1f;
    private const float HeadShare = 0.1f;

    public required Animator Animator { get; init; }

    public Node? Target { get; set; }

    /// <summary>From 0, the pose as animated, to 1, the full look.</summary>
    public float Amount { get; set; }

    protected override void OnLateFrame()
    {
        if (!Target.Exists() || Animator.Body?.Head is not { Parent: { Parent: { } chest } neck } head)
            return;

        Joints.TurnTowards(chest, head, Target.Position, Amount * ChestShare, LimitDegrees);
        Joints.TurnTowards(neck, head, Target.Position, Amount * NeckShare, LimitDegrees);
        Joints.TurnTowards(head, head, Target.Position, Amount * HeadShare, LimitDegrees);
    }
}
