namespace Corvale.Game.Gameplay;

/// <summary>The tap catcher: reports every press on it.</summary>
public sealed class TapInput : Component, IPressHandler
{
    public void OnPointerDown(PointerData pointer) => Bus.Publish(new TapEvents.TapEvent(pointer));
}
