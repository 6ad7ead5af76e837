namespace Corvale.Game.Core;

/// <summary>Fetches the resources that stars are made from.</summary>
public class LoadingManager : SingletonEventListener<LoadingManager>
{
    /// <summary>Resources are made on first use, so the answer is there at once.</summary>
    public T? LoadStar<T>(string path)
        where T : class => Resources.Load<T>(path);

    protected override void AddListeners() { }

    protected override void RemoveListeners() { }
}
