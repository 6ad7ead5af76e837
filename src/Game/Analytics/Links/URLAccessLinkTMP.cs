namespace Corvale.Game.Analytics;

/// <summary>Opens the links in the label beside it.</summary>
public sealed class URLAccessLinkTMP : Component, IClickHandler
{
    private Label? _text;

    public void OnPointerClick(PointerData pointer)
    {
        if (_text?.LinkAt(pointer.Position) is { } address)
            Browser.Open(address);
    }

    protected override void OnFirstFrame() => _text = Node.Get<Label>();
}
