/*
 * Reads the toggle beside it late in every frame and moves the knob towards the side of its state
 * at a steady speed. The track's colour follows the knob's position, while the sign changes at
 * once.
 */
namespace Corvale.Content.Widgets;

/// <summary>Slides a switch's knob to the side of its state.</summary>
public sealed class SwitchLook : Component
{
    private const float Reach = 42;
    private const float Speed = 700;

    public required Image Track { get; init; }

    public required Box Knob { get; init; }

    public required Image Sign { get; init; }

    protected override void OnLateFrame()
    {
        var isOn = Node.Get<Toggle>().IsOn;
        // The 84 units from side to side take 84 / 700 = 0.12 seconds of real time.
        var x = Maths.MoveTowards(Knob.Offset.X, isOn ? Reach : -Reach, Speed * Clock.RealDelta);
        Knob.Offset = new(x, 0);
        Track.Color = Color.Lerp(Palette.Slate, Palette.Perfect, Maths.Fraction(-Reach, Reach, x));
        Sign.Sprite = isOn ? Icons.Check : Icons.Close;
    }
}
