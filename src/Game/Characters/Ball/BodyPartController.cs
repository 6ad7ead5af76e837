/*
 * Builds the pivots that tell the ball where to meet a character, one for each entry of the shared
 * BodyPartData. InstantiateBodyPart only copies the root under a parent; the pivots appear when
 * InstantiateBodyParts is called on the result.
 */
namespace Corvale.Game.Characters;

/// <summary>The root of a character's contact pivots, which it builds.</summary>
public sealed class BodyPartController : Component
{
    public const string DataPath = "BodyPart/BodyPartActor/Default";
    public const string RootName = "BodyParts";
    public const string PivotTag = "BonePivot";

    public static BodyPartController InstantiateBodyPart(Node parent) =>
        Resources.Require<Template>(RootName).Copy(parent).Named(RootName).Get<BodyPartController>();

    public static BodyPartData GetBodyParts() => Resources.Require<BodyPartData>(DataPath);

    public void InstantiateBodyParts() => InstantiateBodyPartsWithInfo();

    /// <summary>
    /// Earlier pivots are not looked for, so a second call adds a second set.
    /// </summary>
    public void InstantiateBodyPartsWithInfo()
    {
        foreach (var part in GetBodyParts().BodyPartPosDatas)
        {
            var pivot = new Node(part.Movment)
            {
                LocalPosition = part.Pos,
                LocalRotation = Maths.Euler(part.Rotation),
                Tag = PivotTag,
            };
            Node.Add(pivot.With(new BodypartInfo { _animationKey = part.AnimationKey }));
        }
    }
}
