namespace Corvale.Trials.Characters.Legacy;

/// <summary>Hides itself and lets the show-off go on.</summary>
public sealed class ResumeShowoffButton : Component, IClickHandler
{
    public void OnPointerClick(PointerData pointer)
    {
        Node.Hide();
        Bus.Publish(new ShowoffEvents.ShowoffResumed());
    }
}
