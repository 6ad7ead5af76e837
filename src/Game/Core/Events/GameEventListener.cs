namespace Corvale.Game.Core;

/// <summary>A component that is subscribed to the bus exactly while it is enabled.</summary>
public abstract class GameEventListener : Component
{
    private readonly List<Action> _heard = [];

    protected override void OnEnabled() => AddListeners();

    protected override void OnDisabled() => RemoveListeners();

    protected abstract void AddListeners();

    protected abstract void RemoveListeners();

    /// <summary>
    /// Subscribes a handler to the bus until <see cref="StopHearing"/>, so that a listener writes each of its
    /// subscriptions once.
    /// </summary>
    protected void Hear<T>(Action<T> handler)
        where T : EventBase
    {
        Bus.Subscribe(handler);
        _heard.Add(() => Bus.Unsubscribe(handler));
    }

    /// <summary>Unsubscribes what <see cref="Hear{T}"/> subscribed, in the same order.</summary>
    protected void StopHearing()
    {
        _heard.ForEach(unsubscribe => unsubscribe());
        _heard.Clear();
    }
}
