/*
 * Runs iterators over several frames. Start adds a routine to the static list and runs it at once
 * up to its first wait, so that stretch happens inside the call. From then on ResumeAll steps the
 * waits that are timed or conditional, and ResumeAtFrameEnd those that asked for the frame's end.
 * Both lead through Resume to RunToNextWait, which stores the next wait or, when no steps are
 * left, stops the routine.
 */
namespace Corvale.Platform.Timing;

/// <summary>Work spread over frames, written as an iterator of <see cref="Wait"/>s. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly LiveList<Routine> All = new();

    private readonly Component? _owner;
    /// <summary>
    /// The enumerator on top is the one being run; those below wait for it to finish.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private Wait _wait;
    private long _waitingSinceFrame;
    private float _waited;

    private Routine(Component? owner) => _owner = owner;

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        All.Remove(this);
    }

    internal static Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner);
        // The routine returned here was never started: IsRunning is false and it is not in the
        // list, so converting it to a Wait costs no frame.
        if (owner is { IsDestroyed: true } or { Node.IsActive: false })
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine: '{owner.Node.Name}' is not active.");
            return routine;
        }

        routine.IsRunning = true;
        routine._nesting.Push(steps.GetEnumerator());
        All.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in All)
            if (routine._owner == owner)
                routine.Stop();
    }

    internal static void ResumeAll()
    {
        // The frame check keeps a routine that began its wait in this frame from being resumed
        // again in the same frame.
        foreach (var routine in All)
            if (!routine._wait.AtFrameEnd && routine._waitingSinceFrame < Clock.Frame)
                routine.ResumeIfDue();
    }

    internal static void ResumeAtFrameEnd()
    {
        foreach (var routine in All)
            if (routine._wait.AtFrameEnd)
                routine.Resume();
    }

    private void ResumeIfDue()
    {
        // Time is added before the test: with frames of 0.02, Seconds(0.05) reaches 0.06 and goes
        // on in the third frame. Conditions have a duration of 0, so they are tested on each such
        // call.
        _waited += _wait.IsRealTime ? Clock.RealDelta : Clock.Delta;
        if (_waited >= _wait.Duration)
            Resume(_wait.Condition);
    }

    private void Resume(Func<bool>? onlyIf = null)
    {
        try
        {
            // Without a condition the left side is null, which is not false, so the routine goes
            // on.
            if (onlyIf?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(exception);
        }
    }

    private void RunToNextWait()
    {
        // Nested steps are pushed, and popped when they end, within this loop, so neither costs a
        // frame. IsRunning is tested again because the steps may have stopped their own routine.
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _nesting.Pop();
            else if (steps.Current.Steps is { } inner)
                _nesting.Push(inner.GetEnumerator());
            else
            {
                (_wait, _waitingSinceFrame, _waited) = (steps.Current, Clock.Frame, 0);
                return;
            }
        }
        Stop();
    }
}
