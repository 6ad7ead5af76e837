namespace Corvale.Game.Camplex;

/// <summary>Gives each star who is built in the hub a spot of their own to start from.</summary>
public sealed class CamplexArrivals : ActorPosition
{
    public required IReadOnlyList<Vector3> _spots;

    private int _arrived;

    protected override void MoveCharacter(Node character) =>
        (character.Position, character.Rotation) = (_spots[_arrived++ % _spots.Count], Node.Rotation);
}
