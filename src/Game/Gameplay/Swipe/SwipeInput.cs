namespace Corvale.Game.Gameplay;

/// <summary>A numbered swipe point, which reports what the finger does on it.</summary>
public sealed class SwipeInput : Component, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler
{
    /// <summary>The id of a place where a swipe may begin without counting.</summary>
    public const int StartingPoint = 0;

    public int _swipePoint;
    public Image? _button;
    public Image? _circle;

    public int SwipePoint => _swipePoint;
    public Image? Button => _button;
    public Image? Circle => _circle;

    public void OnPointerDown(PointerData pointer) => Bus.Publish(new SwipeEvents.SwipeStartedEvent(_swipePoint));

    public void OnPointerUp(PointerData pointer) => Bus.Publish(new SwipeEvents.SwipeEndedEvent(_swipePoint));

    public void OnPointerEnter(PointerData pointer) => Bus.Publish(new SwipeEvents.SwipeEnterEvent(_swipePoint));

    public void OnPointerExit(PointerData pointer) => Bus.Publish(new SwipeEvents.SwipeExitEvent(_swipePoint));
}
