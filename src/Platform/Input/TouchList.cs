/*
 * Holds the touches of a frame, which BeginFrame must open before the frame's reports are applied.
 * A touch stays listed for the frame in which its phase is Ended, and the next BeginFrame removes
 * it. Drop takes a touch out at once, without that phase.
 */
namespace Corvale.Platform.Input;

/// <summary>Sums the reports of a frame up into one <see cref="Touch"/> for each finger.</summary>
internal sealed class TouchList
{
    // A tap within one frame still shows both of its phases: it ends in the next.
    private readonly List<int> _endingNextFrame = [];

    public List<Touch> Touches { get; } = [];

    public void BeginFrame()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
        {
            var phase = _endingNextFrame.Contains(Touches[i].FingerId) ? TouchPhase.Ended : TouchPhase.Resting;
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = phase };
        }
        _endingNextFrame.Clear();
    }

    public void Press(int finger, Vector2 point)
    {
        Drop(finger);
        Touches.Add(new(finger, point, Vector2.Zero, TouchPhase.Began));
    }

    public void Move(int finger, Vector2 point)
    {
        var index = IndexOf(finger);
        // The finger must be listed, as an index of -1 throws here. Moves within a frame add up:
        // from x 100 to 104 and then 110 gives a delta of 10, and a touch that began in this frame
        // stays Began.
        var touch = Touches[index];
        if (point != touch.Position)
            Touches[index] = new(
                finger,
                point,
                touch.Delta + point - touch.Position,
                touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved
            );
    }

    public void Release(int finger, Vector2 point)
    {
        Move(finger, point);
        var index = IndexOf(finger);
        if (Touches[index].Phase == TouchPhase.Began)
            _endingNextFrame.Add(finger);
        else
            Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
    }

    public void Drop(int finger)
    {
        // Forgets a pending end too, or a finger pressed again within the frame would be ended in
        // the next.
        _endingNextFrame.Remove(finger);
        if (IndexOf(finger) is >= 0 and var index)
            Touches.RemoveAt(index);
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
            if (Touches[i].FingerId == finger)
                return i;
        return -1;
    }
}
