/*
 * Drives a callback from 0 to 1 over a number of equal legs. The factories wrap a lerp around the
 * given setter, and the constructor enters the tween in the static list, so it runs without being
 * started. StepAll advances the listed tweens by the scaled Clock.Delta, which means that they
 * stand still at a time scale of 0. A tween leaves the list through Cancel, whether it is
 * cancelled, finished or has lost its node.
 */
namespace Corvale.Platform.Timing;

/// <summary>Changes a value over time. It belongs to a node, if it has one, and ends silently when that is destroyed.</summary>
public sealed class Tween
{
    private static readonly LiveList<Tween> All = new();
    private static int _lastId;

    private readonly Node? _owner;
    private readonly float _seconds;
    private readonly Action<float>? _apply;
    private Easing _easing = Ease.Linear;
    private Action? _completion;
    private float _elapsed;
    private int _legs = 1;
    private bool _swings;

    private Tween(Node? owner, float seconds, Action<float>? apply)
    {
        (_owner, _seconds, _apply) = (owner, seconds, apply);
        All.Add(this);
    }

    /// <summary>Never 0, so that 0 can stand for no tween.</summary>
    public int Id { get; } = ++_lastId;

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// float.Lerp does not clamp, so a curve such as OutBack can carry the value past its target
    /// for a while.
    /// </summary>
    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, seconds, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(owner, seconds, t => apply(Vector3.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, seconds, t => apply(Color.Lerp(from, to, t)));

    /// <summary>
    /// The starting position is read now, not at the first step, so a later change to the node's
    /// position is overwritten.
    /// </summary>
    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Value(node, node.Position, to, seconds, position => node.Position = position);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Value(node, node.LocalScale, to, seconds, scale => node.LocalScale = scale);

    /// <summary>Changes nothing, and completes after the given time.</summary>
    public static Tween Pause(Node? owner, float seconds) => new(owner, seconds, null);

    public static void Cancel(int id) => CancelWhere(tween => tween.Id == id);

    public static void Cancel(Node owner) => CancelWhere(tween => tween._owner == owner);

    public static void CancelAll() => CancelWhere(_ => true);

    /// <summary>Stops where it is, without completing.</summary>
    public void Cancel()
    {
        IsRunning = false;
        All.Remove(this);
    }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Plays from the start a number of times, or for ever.</summary>
    public Tween Repeat(int times = int.MaxValue)
    {
        // Counts single legs, so Repeat(3) after Swing goes there, back and there again.
        _legs = times;
        return this;
    }

    /// <summary>Goes there and back a number of times, or for ever.</summary>
    public Tween Swing(int times = int.MaxValue / 2)
    {
        _swings = true;
        // Each swing takes two legs. The default of int.MaxValue / 2 doubles to int.MaxValue - 1
        // and so does not overflow.
        return Repeat(2 * times);
    }

    public Tween Then(Action? action)
    {
        // Actions add up and run in the order they were given; null adds nothing.
        _completion += action;
        return this;
    }

    internal static void StepAll()
    {
        foreach (var tween in All)
            tween.Step();
    }

    private static void CancelWhere(Predicate<Tween> matches)
    {
        foreach (var tween in All)
            if (matches(tween))
                tween.Cancel();
    }

    private void Step()
    {
        if (_owner is { IsDestroyed: true })
        {
            Cancel();
            return;
        }

        _elapsed += Clock.Delta;
        // Legs done so far, as a double because that holds every int exactly. With 2 seconds, 3
        // legs and 3 seconds elapsed this is 1.5: leg 1, progress 0.5. A tween of no length is at
        // its end at once.
        var legsDone = _seconds > 0 ? Math.Min((double)_elapsed / _seconds, _legs) : _legs;
        // Capped at the last leg, so that the end reads as progress 1 of that leg and not as
        // progress 0 of one that does not exist.
        var leg = Math.Min((int)legsDone, _legs - 1);
        var progress = (float)(legsDone - leg);
        if (_apply is not null)
            Log.Guard(_easing(_swings && leg % 2 == 1 ? 1 - progress : progress), _apply);

        // The callback just run may have cancelled this tween, and then it must not complete.
        // Cancel comes first so that the completion already finds IsRunning false.
        if (legsDone >= _legs && IsRunning)
        {
            Cancel();
            Log.Guard(_completion);
        }
    }
}
