using Corvale.Content.Widgets;

namespace Corvale.Content.Tutorial;

/// <summary>The tutorial's hand, which taps away at one spot.</summary>
public sealed class PointingHand : Component, IHandReach
{
    /// <summary>The node at the spot that the finger touches.</summary>
    public const string TipName = "Fingertip";

    /// <summary>Unturned, the hand points up and to the right.</summary>
    private const float Lean = -40;
    private const float Seconds = 0.9f;
    private const float Stroke = 44;
    private const float Length = 220;

    private static readonly Vector2 Resting = new(16, -84);

    /// <summary>The part of its icon that the hand fills, from the bottom left.</summary>
    private static readonly Rect Drawn = new(0.1f, 0.04f, 0.79f, 0.91f);

    /// <summary>How far inside a button's rim the finger lands.</summary>
    private static readonly Vector2 Overlap = new(54, 30);

    private float _time;

    public required bool IsOnButton { get; init; }
    public required Box Tip { get; init; }
    public required Box Hand { get; init; }
    public required Image Ripple { get; init; }

    /// <summary>The part of the screen that the drawn hand covers now.</summary>
    public Rect Footprint
    {
        get
        {
            var icon = Hand.Rect;
            return new Rect(icon.PointAt(Drawn.Min), icon.Size * Drawn.Size).Transformed(Canvas.ToScreen(Hand.Node));
        }
    }

    public Rect Reach
    {
        get
        {
            KeepOffCaption();
            var now = Hand.Offset;
            Hand.Offset = Resting;
            var raised = Footprint;
            Hand.Offset = Resting - Vector2.UnitY * Stroke;
            var touching = Footprint;
            Hand.Offset = now;
            return raised.Union(touching);
        }
    }

    /// <param name="reach">How far ahead of the node's own place the finger lands.</param>
    public static Node Build(string name, float reach, bool isOnButton = false)
    {
        var ripple = Ui.Icon(Shapes.Ring(0.09f), 170).Ref(out Image ring);
        var hand = Ui.Icon(Icons.Hand, 200).Ref(out Box box);
        var tip = Ui.Group(TipName, ripple, hand).Sized(0).CentredAt(Anchor.Centre, 0, reach);
        return Ui.Group(name, Ui.Group("Arm", tip).Turned(Lean))
            .Sized(0)
            .With(
                new Canvas { SortingOrder = Layers.TutorialHint },
                new Entrance(),
                new PointingHand
                {
                    IsOnButton = isOnButton,
                    Tip = tip.Get<Box>(),
                    Hand = box,
                    Ripple = ring,
                }
            );
    }

    protected override void OnLateFrame()
    {
        KeepOffCaption();

        _time += Clock.RealDelta;
        var sinceTouch = _time / Seconds % 1;
        Hand.Offset = Resting - Vector2.UnitY * Stroke * Ease.InOut(MathF.Sin(sinceTouch * MathF.PI));
        Ripple.Node.LocalScale = new(0.25f + Ease.Out(sinceTouch));
        Ripple.Color = Palette.Chalk.WithAlpha(1 - sinceTouch);
    }

    private void KeepOffCaption()
    {
        if (IsOnButton && Node.Parent?.Find<Box>() is { } button)
            KeepOffCaption(button.ScreenRect);
    }

    /// <summary>Draws the hand back to the button's rim; to the opposite one, if it would leave the screen.</summary>
    private void KeepOffCaption(Rect button)
    {
        var toScreen = Canvas.ToScreen(Tip.Node.Parent ?? Node);
        var (wrist, ahead) = (toScreen.Translation, Vector2.TransformNormal(Vector2.UnitY, toScreen));
        var (min, max) = (button.Min + Overlap, button.Max - Overlap);
        var (toMin, toMax) = ((min - wrist) / ahead, (max - wrist) / ahead);
        var (near, far) = (Vector2.Min(toMin, toMax), Vector2.Max(toMin, toMax));
        var (entry, exit) = (MathF.Max(near.X, near.Y), MathF.Min(far.X, far.Y));
        if (!(entry <= exit))
            return;

        var fits = Screen.Bounds.Contains(wrist + ahead * (entry - Length));
        Tip.Offset = new(0, fits ? entry : exit);
        Tip.Node.Turned(fits ? 0 : 180);
    }
}
