namespace Corvale.Game.Gameplay;

/// <summary>What the tap catcher reports.</summary>
public static class TapEvents
{
    public sealed class TapEvent(PointerData tapData) : EventBase
    {
        public PointerData TapData { get; } = tapData;
    }
}
