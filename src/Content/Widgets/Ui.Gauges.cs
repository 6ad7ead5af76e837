namespace Corvale.Content.Widgets;

// What shows a value.
public static partial class Ui
{
    /// <summary>An icon and a number on dark glass.</summary>
    public static Node Counter(string name, Sprite icon, out Label value) =>
        Glass(name, 280, 84)
            .With(Number("Value", "0").Fill(92, 4, 28, 4).Ref(out value), Icon(icon, 96).At(Anchor.Left, -8));

    /// <summary>A gauge from 0 to <paramref name="max"/>. Without its track it can be laid over another.</summary>
    public static Node Bar(string name, Color color, out Slider slider, float max = 1, bool hasTrack = true)
    {
        var fill = Picture("Fill", Plates.BarFill, color).Ref(out Image bar);
        return Picture(name, Plates.Pill, Palette.Ink.WithAlpha(hasTrack ? 0.7f : 0))
            .Sized(480, 36)
            .At(Anchor.Centre)
            .With(Group("Range", fill).Inset(5))
            .With(
                slider = new Slider
                {
                    Bar = bar,
                    Max = max,
                    Interactable = false,
                }
            )
            .Blocking(false);
    }

    /// <summary>A dot on the top right corner of a button: something waits there.</summary>
    public static Node Badge() =>
        Icon(Shapes.Disc, 60, Palette.Chalk)
            .Named("Badge")
            .CentredAt(Anchor.TopRight, -14, -10)
            .With(Icon(Shapes.Disc, 50, Palette.Miss), Number("Mark", "!", 40))
            .With(new Pulse());

    /// <summary>Confetti that shoots up from its place each time it is shown, and flutters down.</summary>
    public static Node Confetti(int pieces = 110) =>
        new Node("Confetti")
            .At(Anchor.Centre)
            .With(
                new ParticleEmitter
                {
                    Burst = pieces,
                    Shape = ParticleShape.Confetti,
                    Colors = [Palette.Amber, Palette.Chalk, Palette.Perfect, Palette.Charisma, Palette.Control],
                    Lifetime = (2.2f, 3.4f),
                    Speed = (900, 3000),
                    Size = (22, 38),
                    Spread = 55,
                    Gravity = new(0, -1300, 0),
                    Drag = 2.8f,
                    Spin = 420,
                    Follows = true,
                    UsesRealTime = true,
                }
            );

    /// <summary>Turning rays, to stand behind a prize.</summary>
    public static Node Sunburst(float size, Color color) =>
        Icon(Shapes.Rays, size, color).Named("Sunburst").With(new Spin());
}
