namespace Corvale.Game.Characters;

/// <summary>Puts the ball on its start spot, which is where this node is.</summary>
public sealed class BallLoader : Component
{
    public required Template _ballTemplate;

    protected override void OnCreated() => _ballTemplate.Copy(Node.Position, Node.Rotation, Node.Parent);
}
