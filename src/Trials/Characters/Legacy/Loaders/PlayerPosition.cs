namespace Corvale.Trials.Characters.Legacy;

/// <summary>Announces where the player's character starts.</summary>
public sealed class PlayerPosition : Component
{
    protected override void OnFirstFrame() =>
        Bus.Publish(new ActorEvents.SetPositionEvent(Node.Position, Node.Rotation));
}
