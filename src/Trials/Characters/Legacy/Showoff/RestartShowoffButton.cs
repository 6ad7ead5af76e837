namespace Corvale.Trials.Characters.Legacy;

/// <summary>Plays the show-off again from its start.</summary>
public sealed class RestartShowoffButton : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer) => Bus.Publish(new ShowoffEvents.ShowoffRestarted());
}
