namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Takes the clicks on an end screen, so that nothing above it in the tree gets them.</summary>
public sealed class LevelEndButton : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer) { }
}
