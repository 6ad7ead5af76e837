namespace Corvale.Game.Camplex;

/// <summary>Slots, placed machines and saved machines are matched by where they stand.</summary>
public static class Spots
{
    private const float SameSpotDistanceSquared = 1e-10f;

    public static bool AreSame(Vector3 one, Vector3 other) =>
        Vector3.DistanceSquared(one, other) < SameSpotDistanceSquared;

    public static bool IsAt(this Node node, Vector3 spot) => AreSame(node.Position, spot);
}
