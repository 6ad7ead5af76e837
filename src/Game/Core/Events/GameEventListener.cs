namespace Corvale.Game.Core;

/// <summary>A component that is subscribed to the bus exactly while it is enabled.</summary>
public abstract class GameEventListener : Component
{
    protected override void OnEnabled() => AddListeners();

    protected override void OnDisabled() => RemoveListeners();

    protected abstract void AddListeners();

    protected abstract void RemoveListeners();
}
