namespace Corvale.Platform.Animation;

/// <summary>
/// Plays a graph of clips on its node and the nodes below, skeleton or interface alike. It takes at most one
/// transition a frame, and starts afresh, parameters kept, when it is shown again.
/// </summary>
public sealed class Animator : Component
{
    private static readonly LiveList<Animator> Running = new();

    private readonly List<(AnimatorState State, StateBehaviour Behaviour)> _behaviours = [];
    private LayerPlayer[] _layers = [];
    private PoseMixer? _mixer;
    private BodyPose? _body;

    public Animator(AnimatorGraph graph) => Load(Graph = graph);

    /// <summary>An animator that plays one clip.</summary>
    public Animator(AnimationClip clip)
        : this(AnimatorGraph.Of(clip)) { }

    public AnimatorGraph Graph { get; private set; }

    /// <summary>The clips played in place of the placeholders. Those of another graph bring that graph along.</summary>
    public ClipSubstitutes? Substitutes
    {
        get;
        set
        {
            field = value;
            if (value is not null && value.Graph != Graph)
                Load(Graph = value.Graph);
        }
    }

    /// <summary>Plays on whatever the time scale, as the interface does.</summary>
    public bool UsesRealTime { get; set; }

    public bool RaisesClipEvents { get; set; } = true;

    public BodyRig? Rig
    {
        get;
        set => (field, _body) = (value, null);
    }

    /// <summary>The joints and their goals, when the animator has a rig.</summary>
    public BodyPose? Body => _body ??= Rig is null ? null : new BodyPose(Node, Rig, Mixer);

    /// <summary>The base layer's current state; during a cross-fade, the one being entered.</summary>
    public string? StateName => _layers[0].State?.Name;

    /// <summary>Seconds that the base layer's current state has played.</summary>
    public float StateTime => _layers[0].Played;

    internal Dictionary<string, float> Parameters { get; private set; } = [];

    private PoseMixer Mixer => _mixer ??= new PoseMixer(Node);

    /// <summary>Sets a trigger. It stays set until a transition consumes it.</summary>
    public void SetTrigger(string name) => Parameters[name] = 1;

    public void SetBool(string name, bool value) => Parameters[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => Parameters[name] = value;

    public void SetFloat(string name, float value) => Parameters[name] = value;

    public float GetFloat(string name) => Parameters.GetValueOrDefault(name);

    /// <summary>Starts a state from its beginning, at the animators' next turn. An unknown name does nothing.</summary>
    public void Play(string stateName) => CrossFade(stateName, 0);

    public void CrossFade(string stateName, float seconds)
    {
        foreach (var layer in _layers)
            layer.Request(stateName, seconds);
    }

    /// <summary>Cross-fades over a fraction of the length of the clip now playing.</summary>
    public void CrossFadeOverFraction(string stateName, float fraction) =>
        CrossFade(stateName, fraction * _layers[0].ClipLength);

    /// <summary>This animator's own state behaviours of a type.</summary>
    public IEnumerable<T> Behaviours<T>() => _behaviours.Select(entry => entry.Behaviour).OfType<T>();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        foreach (var layer in _layers)
            layer.Rewind();
    }

    protected internal override void OnCopied()
    {
        (Parameters, _mixer, _body) = (new(Parameters), null, null);
        Load(Graph);
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
            Log.Guard(animator, static each => each.Animate());
        foreach (var animator in Running)
            Log.Guard(animator, static each => each.AdjustPose());
    }

    internal AnimationClip ClipOf(AnimatorState state) => Substitutes?.Resolve(state.Clip) ?? state.Clip;

    internal float SpeedOf(AnimatorState state) =>
        state.SpeedParameter is { } parameter ? Parameters.GetValueOrDefault(parameter, 1) : 1;

    internal void ReportEntry(AnimatorState state)
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            if (_behaviours[i].State == state)
                _behaviours[i].Behaviour.OnStateEntered(this);
        }
    }

    private void Animate()
    {
        var delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        foreach (var layer in _layers)
        {
            if (IsRunning)
                layer.Advance(delta);
        }
        if (!IsRunning)
            return;

        Mixer.Begin();
        foreach (var layer in _layers)
            layer.Mix(Mixer);
        Mixer.Write();
        foreach (var layer in _layers)
            layer.ApplyEffects(Mixer);
    }

    private void AdjustPose()
    {
        if (Body is not { } body)
            return;

        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IPoseAdjuster adjuster and Component { IsRunning: true })
                adjuster.OnAdjustPose(0);
        }
        body.ReachGoals(_layers[0].PlantedShare);
    }

    private void Load(AnimatorGraph graph)
    {
        _layers = [.. graph.Layers.Select(layer => new LayerPlayer(this, layer))];
        _behaviours.Clear();
        foreach (var state in graph.Layers.SelectMany(layer => layer.States))
            _behaviours.AddRange(state.Behaviours.Select(make => (state, make())));
    }
}
