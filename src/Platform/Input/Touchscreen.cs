namespace Corvale.Platform.Input;

/// <summary>
/// The host reports fingers here as they come; the game gets every report, in order, in its next frame. The mouse
/// is one more finger.
/// </summary>
public static class Touchscreen
{
    private static readonly Queue<Report> Reports = new();
    private static readonly TouchList List = new();
    private static readonly WheelPinch Pinch = new();

    private enum Kind
    {
        Press,
        Move,
        Release,
        Hover,
        Wheel,
    }

    /// <summary>While off, fingers after the first are ignored.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>The fingers of this frame, oldest first, with those that have just been lifted.</summary>
    public static IReadOnlyList<Touch> Touches => List.Touches;

    /// <summary>Where a finger or the mouse was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPressed => PointerRouter.HeldCount > 0;

    public static void Press(int finger, Vector2 point) => Reports.Enqueue(new(Kind.Press, finger, point));

    public static void Move(int finger, Vector2 point) => Reports.Enqueue(new(Kind.Move, finger, point));

    public static void Release(int finger, Vector2 point) => Reports.Enqueue(new(Kind.Release, finger, point));

    /// <summary>The mouse moved with no button down.</summary>
    public static void Hover(Vector2 point) => Reports.Enqueue(new(Kind.Hover, 0, point));

    /// <summary>Scrolls the list under the mouse, or else pinches. Positive notches are away from the player.</summary>
    public static void Wheel(float notches) => Reports.Enqueue(new(Kind.Wheel, 0, new(0, notches)));

    internal static void Deliver()
    {
        List.BeginFrame();
        for (var due = Reports.Count; due > 0; due--)
            Deliver(Reports.Dequeue());
        Pinch.Step(List, isAllowed: MultiTouch && !IsPressed);
        PointerRouter.Step();
    }

    private static void Deliver(Report report)
    {
        var (kind, finger, point) = report;
        var isHeld = PointerRouter.IsHeld(finger);
        switch (kind)
        {
            case Kind.Press when !isHeld && (MultiTouch || !IsPressed):
                PointerPosition = point;
                Pinch.Step(List, isAllowed: false);
                List.Press(finger, point);
                PointerRouter.Press(finger, point);
                break;
            case Kind.Move when isHeld:
                PointerPosition = point;
                List.Move(finger, point);
                PointerRouter.Move(finger, point);
                break;
            case Kind.Release when isHeld:
                PointerPosition = point;
                List.Release(finger, point);
                PointerRouter.Release(finger, point);
                break;
            case Kind.Hover or Kind.Move when !IsPressed:
                PointerPosition = point;
                PointerRouter.Hover(point);
                break;
            case Kind.Wheel when HitTest.At(PointerPosition)?.FindAbove<ScrollList>() is { IsRunning: true } list:
                list.Wheel(point.Y);
                break;
            case Kind.Wheel:
                Pinch.Add(point.Y);
                break;
        }
    }

    private readonly record struct Report(Kind Kind, int Finger, Vector2 Point);
}
