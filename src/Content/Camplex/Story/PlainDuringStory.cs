using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>Leaves the amber to the story's answer for as long as someone speaks.</summary>
public sealed class PlainDuringStory : GameEventListener
{
    protected override void AddListeners()
    {
        Hear<NarrativeEvents.NarrativeStartEvent>(OnStarted);
        Hear<NarrativeEvents.NarrativeEndEvent>(OnEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnStarted(NarrativeEvents.NarrativeStartEvent start) =>
        Node.Get<ButtonLook>().Style = ButtonStyle.Plain;

    private void OnEnded(NarrativeEvents.NarrativeEndEvent end) => Node.Get<ButtonLook>().Style = ButtonStyle.Main;
}
