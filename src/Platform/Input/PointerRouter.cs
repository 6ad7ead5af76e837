namespace Corvale.Platform.Input;

/// <summary>Keeps a <see cref="Gesture"/> for every finger that is down, and knows what the mouse is over.</summary>
internal static class PointerRouter
{
    // What lies under a resting mouse changes too, but a look every few frames is soon enough.
    private const int FramesPerHoverTest = 10;

    private static readonly List<Gesture> Gestures = [];
    private static Vector2? _mouse;
    private static bool _mouseMoved;

    public static int HeldCount => Gestures.Count;

    public static Control? Hovered { get; private set; }

    public static bool IsHeld(int finger) => Find(finger) is not null;

    public static void Press(int finger, Vector2 point)
    {
        var gesture = new Gesture(finger, point);
        Gestures.Add(gesture);
        gesture.Begin(reachesWorld: Gestures.Count == 1);
    }

    public static void Move(int finger, Vector2 point) => Find(finger)?.Move(point);

    public static void Release(int finger, Vector2 point)
    {
        if (Find(finger) is not { } gesture)
            return;
        gesture.Move(point);
        Gestures.Remove(gesture);
        gesture.End();
        if (_mouse is not null)
            Hover(point);
    }

    public static void Hover(Vector2 point) => (_mouse, _mouseMoved) = (point, true);

    public static void Step()
    {
        foreach (var gesture in Gestures)
            gesture.Hold();

        if (_mouse is { } point && (_mouseMoved || Clock.Frame % FramesPerHoverTest == 0))
            Hovered = HitTest.At(point)?.FindAbove<Control>();
        _mouseMoved = false;
    }

    private static Gesture? Find(int finger)
    {
        foreach (var gesture in Gestures)
            if (gesture.Finger == finger)
                return gesture;
        return null;
    }
}
