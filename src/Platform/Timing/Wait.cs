namespace Corvale.Platform.Timing;

/// <summary>What a routine yields to say when it goes on. It can also yield a scene operation or another routine.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    public static Wait FrameEnd => new() { AtFrameEnd = true };

    internal bool AtFrameEnd { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>The condition is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as a part of this routine, losing no frame before or after them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static implicit operator Wait(SceneOperation? operation) => Until(() => operation?.IsDone != false);

    public static implicit operator Wait(Routine? routine) =>
        routine is { IsRunning: true } ? While(() => routine.IsRunning) : For([]);
}
