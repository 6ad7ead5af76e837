/*
 * Compares the label's text with the last one seen, late in the frame, and on a change swells the
 * node towards 1.3, easing back over 0.25 s of real time.
 */
namespace Corvale.Content.Matches;

/// <summary>Makes the label beside it jump whenever its text changes.</summary>
public sealed class BumpOnChange : Component
{
    private const float Seconds = 0.25f;
    private const float Swell = 0.3f;

    private string? _shown;
    private float _left;

    protected override void OnLateFrame()
    {
        string text = Node.Get<Label>().Text;
        // The first text is just remembered, so a label doesn't jump when it appears.
        if (_shown is not null && text != _shown)
            _left = Seconds;
        _shown = text;

        _left = Math.Max(0, _left - Clock.RealDelta);
        Node.Scaled(1 + Swell * Ease.In(_left / Seconds));
    }
}
