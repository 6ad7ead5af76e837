namespace Corvale.Platform.Scenes;

/// <summary>A load or unload, which completes on a later frame. A routine can yield it.</summary>
public sealed class SceneOperation
{
    private readonly Func<Scene?>? _perform;
    private readonly List<Action> _completions = [];

    internal SceneOperation(Func<Scene?>? perform) => _perform = perform;

    public bool IsDone { get; private set; }

    /// <summary>The scene that was loaded or unloaded, once that is done.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>While set, neither this operation nor any requested after it is carried out.</summary>
    public bool IsHeld { get; set; }

    /// <summary>An operation that does nothing and never completes: the answer to a refused request.</summary>
    public static SceneOperation Refused() => new(null);

    /// <summary>Runs an action on completion, whatever has become of the caller by then; at once if already done.</summary>
    public SceneOperation Then(Action? action)
    {
        if (IsDone)
            action?.Invoke();
        else if (action is not null)
            _completions.Add(action);
        return this;
    }

    internal void Complete()
    {
        Log.Guard(() => Scene = _perform?.Invoke());
        IsDone = true;
        _completions.ForEach(Log.Guard);
        _completions.Clear();
    }
}
