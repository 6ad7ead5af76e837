namespace Corvale.Content.Stars;

/// <summary>Pictures of the stars, taken from their own models.</summary>
public static class Portraits
{
    private static readonly Color Shade = new(0.4f, 0.52f, 0.6f);

    public static ModelPicture Face(ActorCosmeticProfileData outfit) => HeadAndShoulders(() => Posed(outfit));

    /// <summary>A star who has not been hired yet, standing in the shade.</summary>
    public static ModelPicture Shadowed(ActorCosmeticProfileData outfit) =>
        HeadAndShoulders(() =>
        {
            var star = Posed(outfit);
            foreach (var renderer in star.FindAllBelow<MeshRenderer>())
                renderer.Tint = Shade;
            return star;
        });

    public static ModelPicture HalfLength(ActorCosmeticProfileData outfit) =>
        new(() => Posed(outfit), eye: new(0, 1.55f, 2.4f), target: new(0, 1.44f, 0), fieldOfView: 20) { Pixels = 512 };

    private static ModelPicture HeadAndShoulders(Func<Node> build) =>
        new(build, eye: new(0, 1.66f, 1.6f), target: new(0, 1.605f, 0), fieldOfView: 16.5f);

    // Shoulders turned away, face turned back to the camera, hands on the hips.
    private static Node Posed(ActorCosmeticProfileData outfit)
    {
        var star = StarModels.Dressed(outfit).Placed(Vector3.Zero, yaw: -20);
        star.Joint(Bone.Head).LocalRotation = Maths.Euler(1, 11, 3);
        foreach (var (arm, side) in (ReadOnlySpan<(Bone, float)>)[(Bone.RightUpperArm, 1), (Bone.LeftUpperArm, -1)])
        {
            star.Joint(arm).LocalRotation = Maths.Euler(8, 0, 20 * side);
            star.Joint(arm + 1).LocalRotation = Maths.Euler(-16, 0, -78 * side);
        }
        return star;
    }
}
