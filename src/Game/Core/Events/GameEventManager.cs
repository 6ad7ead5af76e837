using GameEventBus;

namespace Corvale.Game.Core;

/// <summary>Owns the game's one event bus. It must be created before the first listener is enabled.</summary>
public sealed class GameEventManager : Component
{
    private static EventBus? _bus;

    public static EventBus Bus => _bus ?? throw new InvalidOperationException("The event bus does not exist yet.");

    public static GameEventManager? Instance { get; private set; }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        _bus = new EventBus();
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
