namespace Corvale.Game.Core;

/// <summary>A listening service: found or made on first use and kept across scenes. The first instance wins.</summary>
/// <typeparam name="T">The class under which the service is registered.</typeparam>
public abstract class SingletonEventListener<T> : GameEventListener
    where T : SingletonEventListener<T>
{
    private static T? _instance;
    private bool initialized;

    public static T instance => _instance.Exists() ? _instance : Register(Stage.Find<T>() ?? Create());

    protected override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.DestroyNow();
            return;
        }

        Register((T)this);
        Node.KeepAcrossScenes();
    }

    /// <summary>Runs once, before the first lookup returns this instance.</summary>
    protected virtual void Initialize() { }

    private static T Create() => Stage.Add(typeof(T).Name).Add(Activator.CreateInstance<T>());

    private static T Register(T service)
    {
        _instance = service;
        if (!service.initialized)
        {
            service.initialized = true;
            service.Initialize();
        }
        return service;
    }
}
