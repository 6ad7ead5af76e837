using System.Collections;

namespace Corvale.Platform.Scenes;

/// <summary>What a scene has wired to something that happens, followed by whatever code has come to listen.</summary>
/// <remarks>A scene writes <c>OnClick = { flow.Play }</c> or <c>OnClick = [flow.Play]</c>.</remarks>
public abstract class ActionListBase<TAction> : IEnumerable<TAction>, ISceneWired
    where TAction : Delegate
{
    // Replaced, never changed, so that a run in progress calls exactly the actions it began with.
    private TAction[] _actions = [];
    private int _wiredCount;

    /// <summary>Wires an action of the scene's, for good.</summary>
    public void Add(TAction action)
    {
        _actions = [.. _actions[.._wiredCount], action, .. _actions[_wiredCount..]];
        _wiredCount++;
    }

    public void Listen(TAction listener) => _actions = [.. _actions, listener];

    public void StopListening(TAction listener) =>
        _actions = [.. _actions.Where((action, index) => index < _wiredCount || !action.Equals(listener))];

    public void ClearListeners() => _actions = _actions[.._wiredCount];

    IEnumerator<TAction> IEnumerable<TAction>.GetEnumerator() => _actions.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _actions.GetEnumerator();

    object ISceneWired.WithoutListeners()
    {
        var copy = (ActionListBase<TAction>)MemberwiseClone();
        copy.ClearListeners();
        return copy;
    }

    protected ReadOnlySpan<TAction> Actions => _actions;
}

/// <inheritdoc/>
public sealed class ActionList : ActionListBase<Action>
{
    public void Invoke()
    {
        foreach (var action in Actions)
            action();
    }
}

/// <inheritdoc/>
public sealed class ActionList<T> : ActionListBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var action in Actions)
            action(value);
    }
}

internal interface ISceneWired
{
    object WithoutListeners();
}
