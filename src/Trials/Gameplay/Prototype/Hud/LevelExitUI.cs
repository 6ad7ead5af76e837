namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Reports a click on the control that leaves the level.</summary>
public sealed class LevelExitUI : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer) => Bus.Publish(new LevelEvents.LevelExitButtonClickedEvent());
}
