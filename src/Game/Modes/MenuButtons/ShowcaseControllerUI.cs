/*
 * Uses one array of nodes for two purposes: reporting clicks, bound on the first frame, and hiding
 * the nodes from a showcase's unlock until its end.
 */
namespace Corvale.Game.Modes;

/// <summary>Clears the Camplex menu's buttons away during a showcase, and reports their clicks.</summary>
public sealed class ShowcaseControllerUI : GameEventListener
{
    private const string Category = "Camplex";

    public required Node[] _elements;

    protected override void OnFirstFrame()
    {
        // Nodes without a Button are passed over here, yet ShowElements still hides and shows
        // them. The loop variable is new in each round, so every handler reports the name of its
        // own element.
        foreach (var element in _elements)
            element
                .Find<Button>()
                ?.Clicked.Listen(() => Bus.Publish(new UIEvents.ButtonClickedEvent(Category, element.Name, null)));
    }

    protected override void AddListeners()
    {
        Hear<CamplexEvents.Showcase.UnlockEvent>(OnShowcaseUnlocked);
        Hear<CamplexEvents.Showcase.EndEvent>(OnShowcaseEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnShowcaseUnlocked(CamplexEvents.Showcase.UnlockEvent unlock) => ShowElements(false);

    private void OnShowcaseEnded(CamplexEvents.Showcase.EndEvent end) => ShowElements(true);

    private void ShowElements(bool shown)
    {
        foreach (var element in _elements)
            element.SetShown(shown);
    }
}
