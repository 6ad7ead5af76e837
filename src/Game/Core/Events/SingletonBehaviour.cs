namespace Corvale.Game.Core;

/// <summary>A service that needs no bus: found in a scene, or else made on first use and kept. The first instance wins.</summary>
/// <typeparam name="T">The class under which the service is registered.</typeparam>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    private static T? m_instance;

    public static T Instance => m_instance.Exists() ? m_instance : m_instance = Stage.Find<T>() ?? Create();

    /// <summary>Has this service destroy its node when the next scene has loaded.</summary>
    public void SetToDestroOnLoad() => Stage.SceneLoaded += _ => Node.Destroy();

    /// <summary>A later copy is destroyed in here, so an override tests <see cref="Component.IsDestroyed"/> after calling it.</summary>
    protected override void OnCreated()
    {
        if (m_instance.Exists() && m_instance != this)
            Node.DestroyNow();
        else
            m_instance = (T)this;
    }

    protected override void OnDestroyed() => Unregister();

    protected override void OnQuit() => Unregister();

    private static T Create() => Stage.Kept.Add("__" + typeof(T).FullName).Add(Activator.CreateInstance<T>());

    private void Unregister()
    {
        if (m_instance == this)
            m_instance = null;
    }
}
