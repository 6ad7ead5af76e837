/*
 * Publishes the skip request on a click and follows the show-off's events: hidden at its end,
 * shown again on a restart.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Jumps to the show-off's end, and is seen only while there is something to skip.</summary>
public class SkipShowoffButton : GameEventListener, IClickHandler
{
    public Image? _image;
    public Node? _text;

    public virtual void OnPointerClick(PointerData pointer) => Bus.Publish(new ShowoffEvents.ShowoffSkipped());

    protected override void OnCreated() => SetVisible(true);

    protected override void AddListeners()
    {
        Hear<ShowoffEvents.ShowoffEnded>(OnTimelineEnded);
        Hear<ShowoffEvents.ShowoffRestarted>(OnTimelineRestarted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnTimelineEnded(ShowoffEvents.ShowoffEnded e) => SetVisible(false);

    private void OnTimelineRestarted(ShowoffEvents.ShowoffRestarted e) => SetVisible(true);

    private void SetVisible(bool visible)
    {
        // Only the image and the text are switched, not the node, so the component stays active to
        // hear the restart. Either part may be missing.
        _image?.Enabled = visible;
        _text?.SetShown(visible);
    }
}
