namespace Corvale.Trials.Characters.Legacy;

/// <summary>Announces that the player wants to see the outfit shop.</summary>
public sealed class StartCustomizeButton : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer) => Bus.Publish(new CamplexEvents.CustomizeStartEvent());
}
