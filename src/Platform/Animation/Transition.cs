namespace Corvale.Platform.Animation;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
public sealed class Transition(AnimatorState target, float fade)
{
    private readonly List<(string Parameter, float Value)> _required = [];
    private readonly List<string> _consumed = [];
    private float _notBefore;
    private bool _waitsForEnd;

    internal AnimatorState Target { get; } = target;

    internal float Fade { get; } = fade;

    internal bool IsTriggered => _consumed.Count > 0;

    /// <summary>Needs the trigger, and clears it.</summary>
    public Transition On(string trigger) => When(trigger).Consuming(trigger);

    /// <summary>Clears the trigger without needing it.</summary>
    public Transition Consuming(string trigger)
    {
        _consumed.Add(trigger);
        return this;
    }

    public Transition When(string flag) => When(flag, 1);

    public Transition Unless(string flag) => When(flag, 0);

    public Transition When(string integer, int value)
    {
        _required.Add((integer, value));
        return this;
    }

    /// <summary>Waits until the state's clip has played through once.</summary>
    public Transition AtEnd()
    {
        _waitsForEnd = true;
        return this;
    }

    /// <summary>Waits until the state has played for some seconds.</summary>
    public Transition After(float seconds)
    {
        _notBefore = seconds;
        return this;
    }

    internal bool TryTake(Dictionary<string, float> parameters, float played, float clipLength)
    {
        if (played < _notBefore || (_waitsForEnd && played < clipLength))
            return false;

        foreach (var (parameter, value) in _required)
        {
            if (parameters.GetValueOrDefault(parameter) != value)
                return false;
        }

        foreach (var trigger in _consumed)
            parameters[trigger] = 0;
        return true;
    }
}
