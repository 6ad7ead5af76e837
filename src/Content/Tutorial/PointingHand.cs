using Corvale.Content.Widgets;

namespace Corvale.Content.Tutorial;

/// <summary>The tutorial's hand, which taps away at one spot.</summary>
public sealed class PointingHand : Component
{
    /// <summary>The node at the spot that the finger touches.</summary>
    public const string TipName = "Fingertip";

    /// <summary>Unturned, the hand points up and to the right.</summary>
    private const float Lean = -40;
    private const float Seconds = 0.9f;
    private const float Stroke = 44;

    private static readonly Vector2 Resting = new(16, -84);

    private float _time;

    public required Box Hand { get; init; }
    public required Image Ripple { get; init; }

    /// <param name="reach">How far ahead of the node's own place the finger lands.</param>
    public static Node Build(string name, float reach)
    {
        var ripple = Ui.Icon(Shapes.Ring(0.09f), 170).Ref(out Image ring);
        var hand = Ui.Icon(Icons.Hand, 200).Ref(out Box box);
        var tip = Ui.Group(TipName, ripple, hand).Sized(0).CentredAt(Anchor.Centre, 0, reach);
        return Ui.Group(name, Ui.Group("Arm", tip).Turned(Lean))
            .Sized(0)
            .With(
                new Canvas { SortingOrder = Layers.TutorialHint },
                new Entrance(),
                new PointingHand { Hand = box, Ripple = ring }
            );
    }

    protected override void OnLateFrame()
    {
        _time += Clock.RealDelta;
        var sinceTouch = _time / Seconds % 1;
        Hand.Offset = Resting - Vector2.UnitY * Stroke * Ease.InOut(MathF.Sin(sinceTouch * MathF.PI));
        Ripple.Node.LocalScale = new(0.25f + Ease.Out(sinceTouch));
        Ripple.Color = Palette.Chalk.WithAlpha(1 - sinceTouch);
    }
}
