using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>Leaves the amber to the story's answer for as long as someone speaks.</summary>
public sealed class PlainDuringStory : GameEventListener
{
    protected override void AddListeners()
    {
        GameEventManager.Bus.Subscribe<NarrativeEvents.NarrativeStartEvent>(OnStarted);
        GameEventManager.Bus.Subscribe<NarrativeEvents.NarrativeEndEvent>(OnEnded);
    }

    protected override void RemoveListeners()
    {
        GameEventManager.Bus.Unsubscribe<NarrativeEvents.NarrativeStartEvent>(OnStarted);
        GameEventManager.Bus.Unsubscribe<NarrativeEvents.NarrativeEndEvent>(OnEnded);
    }

    private void OnStarted(NarrativeEvents.NarrativeStartEvent start) =>
        Node.Get<ButtonLook>().Style = ButtonStyle.Plain;

    private void OnEnded(NarrativeEvents.NarrativeEndEvent end) => Node.Get<ButtonLook>().Style = ButtonStyle.Main;
}
