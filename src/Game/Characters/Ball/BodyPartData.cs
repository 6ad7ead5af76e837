namespace Corvale.Game.Characters;

/// <summary>Where a character meets the ball, trick by trick.</summary>
public sealed class BodyPartData : Asset
{
    public required List<BodyPartPosData> BodyPartPosDatas { get; init; }
}

/// <summary>One contact point: its pivot's name, its place and angles on the character, and its trick.</summary>
public sealed record BodyPartPosData(string Movment, Vector3 Pos, Vector3 Rotation, AnimationClipInfo AnimationKey);
