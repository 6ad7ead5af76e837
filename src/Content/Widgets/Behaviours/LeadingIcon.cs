namespace Corvale.Content.Widgets;

/// <summary>Keeps an icon just before the centred text of the label beside it, however long that is.</summary>
public sealed class LeadingIcon : Component
{
    private string? _text;

    public required Label Label { get; init; }

    public required Box Icon { get; init; }

    /// <summary>The room between the icon and the text.</summary>
    public float Spacing => Icon.Size.X / 4;

    protected override void OnEnabled() => Follow();

    protected override void OnLateFrame()
    {
        if (Label.Text != _text)
            Follow();
    }

    private void Follow()
    {
        _text = Label.Text;
        Icon.Offset = new(-(Label.Lines.Width + Icon.Size.X) / 2 - Spacing, 0);
    }
}
