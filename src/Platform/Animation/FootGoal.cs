/*
 * Pulls a foot towards its goal by bending the leg above it. The weights are zeroed even when
 * nothing moves, so a goal must be set again for each call of Reach.
 */
namespace Corvale.Platform.Animation;

/// <summary>Where an ankle should be this frame, and how strongly.</summary>
public sealed class FootGoal(Node? bone)
{
    public Node? Bone { get; } = bone;

    public Vector3 Position { get; set; }

    public float PositionWeight { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float RotationWeight { get; set; }

    internal void Reach(float share, Vector3 kneeDirection)
    {
        if (share * (PositionWeight + RotationWeight) > 0 && Bone is { Parent: { Parent: { } thigh } shin } foot)
        {
            // Worked out before the leg bends, because turning the thigh and shin carries the foot
            // round with them.
            var rotation = Quaternion.Slerp(foot.Rotation, Rotation, share * RotationWeight);
            var goal = Vector3.Lerp(foot.Position, Position, share * PositionWeight);
            Joints.Reach(thigh, shin, foot, goal, kneeDirection);
            foot.Rotation = rotation;
        }
        PositionWeight = RotationWeight = 0;
    }
}
