namespace Corvale.Content.Widgets;

/// <summary>Lightens a button under the pointer, sinks it while it is held, and greys it out while it is off.</summary>
public sealed class ButtonLook : Component
{
    private const float OffAlpha = 0.7f;

    private (ButtonStyle? Style, bool IsLit, bool IsSunk) _shown;

    public required ButtonStyle Style { get; set; }

    public required Image Face { get; init; }

    /// <summary>How far the face sinks.</summary>
    public required float Travel { get; init; }

    protected override void OnLateFrame()
    {
        var button = Node.Get<Control>();
        var isOn = button.Interactable;
        var look = (Style: isOn ? Style : ButtonStyle.Off, IsLit: isOn && button.IsHovered, IsSunk: button.IsHeld);
        if (look == _shown)
            return;

        if (look.IsSunk != _shown.IsSunk)
            Face.Box.Offset += new Vector2(0, look.IsSunk ? -Travel : Travel);
        Node.Get<Image>().Sprite = look.Style.Lip;
        Face.Sprite = look.IsLit ? look.Style.LitFace : look.Style.Face;
        Face.Node.FindBelow<FadeGroup>()?.Alpha = isOn ? 1 : OffAlpha;
        _shown = look;
    }
}
