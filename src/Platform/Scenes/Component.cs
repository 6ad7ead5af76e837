namespace Corvale.Platform.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.Node"/>, told by the engine of each turn in its life.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch. It runs only while this is on and its node is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (_node is not null)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait. It outlives disabling, but ends when the node is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAllOf(this);

    /// <summary>Takes this component alone off its node, at the end of the frame.</summary>
    public void Remove() => Lifecycle.Doom(this);

    public void RemoveNow()
    {
        Switch(on: false);
        Retire();
        Node.Forget(this);
    }

    /// <summary>Once, when the node first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step of any kind, when the whole scene has been enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was told of its creation.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>On a copy of a live component, before it wakes: the place to drop state that belongs to the original.</summary>
    protected internal virtual void OnCopied() { }

    internal static readonly Action<Component> TellFixedStep = component => component.OnFixedStep();
    internal static readonly Action<Component> TellFrame = component => component.OnFrame();
    internal static readonly Action<Component> TellLateFrame = component => component.OnLateFrame();
    internal static readonly Action<Component> TellQuit = component => component.OnQuit();

    internal void TellFocus(bool hasFocus)
    {
        Log.Guard(() => OnFocusChanged(hasFocus));
        Log.Guard(() => OnPauseChanged(!hasFocus));
    }

    internal void AttachTo(Node node) =>
        _node = _node is null
            ? node
            : throw new InvalidOperationException($"This {GetType().Name} is on a node already.");

    /// <summary>Brings the component in line with its switch and its node.</summary>
    internal void Refresh()
    {
        if (!IsDestroyed && !_created && Node.IsActive)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        Switch(on: !IsDestroyed && _enabled && Node.IsActive);
        if (!Node.IsActive)
            StopRoutines();
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Log.Guard(this, static component => component.OnFirstFrame());
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        if (_created)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    /// <summary>A field-for-field twin that is on no node and has not lived yet.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin._node = null;
        twin._created = twin.IsRunning = twin.HasStarted = false;
        return twin;
    }

    private void Switch(bool on)
    {
        if (on == IsRunning)
            return;

        IsRunning = on;
        if (on)
        {
            Lifecycle.Join(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Lifecycle.Leave(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }
}
