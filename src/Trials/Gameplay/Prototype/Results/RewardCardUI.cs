/*
 * Keeps a card face down until a click opens it, then announces the box it occupies. Turn sets
 * CardIsOpen and the visibility of both faces together, so the flag and the picture agree. Opening
 * is one way here, and a further click on an open card does nothing.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A face-down reward card that a click turns over.</summary>
public sealed class RewardCardUI : Component, IClickHandler
{
    public required Button _button;
    public required Image _cardIcon;
    public required Node _cardBack;
    public required Label _nameText;

    public Box ScreenRect => Node.Get<Box>();
    public Vector3 InitialSize { get; private set; }
    public bool CardIsOpen { get; private set; }

    public void Configure(Sprite icon, string name)
    {
        _cardIcon.Sprite = icon;
        _nameText.Text = name;
        Turn(open: false);
    }

    public void OpenReward()
    {
        if (!_button.Interactable || CardIsOpen)
            return;

        _button.Interactable = false;
        Turn(open: true);
    }

    public void OnPointerClick(PointerData pointer)
    {
        if (CardIsOpen)
            return;

        OpenReward();
        // OpenReward refuses while the button is disabled, so the flag is read again and the event
        // goes out just for a card that really turned.
        if (CardIsOpen)
            Bus.Publish(new LevelUIEvents.RewardOpenEvent(ScreenRect));
    }

    protected override void OnCreated()
    {
        // Records the scale at creation, before later code can animate it.
        InitialSize = Node.LocalScale;
        _nameText.Node.Show();
    }

    private void Turn(bool open)
    {
        CardIsOpen = open;
        _cardIcon.Node.SetShown(open);
        _nameText.Node.SetShown(open);
        _cardBack.SetShown(!open);
    }
}
