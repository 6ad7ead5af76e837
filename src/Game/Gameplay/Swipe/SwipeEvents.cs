/*
 * Carries press, release, enter and exit on the swipe points, each with the point's number.
 * SwipeFeedbackUI highlights the entered point only between a start and an end, and an end clears
 * them all.
 */
namespace Corvale.Game.Gameplay;

/// <summary>What the finger does on the numbered swipe points.</summary>
public static class SwipeEvents
{
    public sealed class SwipeStartedEvent(int swipePoint) : EventBase
    {
        public int SwipePoint { get; } = swipePoint;
    }

    public sealed class SwipeEndedEvent(int swipePoint) : EventBase
    {
        public int SwipePoint { get; } = swipePoint;
    }

    public sealed class SwipeEnterEvent(int swipePoint) : EventBase
    {
        public int SwipePoint { get; } = swipePoint;
    }

    public sealed class SwipeExitEvent(int swipePoint) : EventBase
    {
        public int SwipePoint { get; } = swipePoint;
    }
}
