namespace Corvale.Game.Gameplay;

/// <summary>The tap catcher: reports every press on it, unless it is held.</summary>
public sealed class TapInput : Component, IPressHandler
{
    /// <summary>While set, presses go nowhere: the match is not yet in view.</summary>
    public bool IsHeld { get; set; }

    public void OnPointerDown(PointerData pointer)
    {
        if (!IsHeld)
            Bus.Publish(new TapEvents.TapEvent(pointer));
    }
}
