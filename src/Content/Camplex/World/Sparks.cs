using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>The glitter that marks something new in the Camplex.</summary>
public static class Sparks
{
    /// <summary>One burst in the world, out of a square that reaches some metres to each side.</summary>
    public static ParticleEmitter Shower(Color color, float reach) =>
        new()
        {
            Burst = (int)(50 * reach),
            Shape = ParticleShape.Spark,
            Colors = [color, Palette.Amber, Palette.Chalk],
            Area = new(reach, 0.1f, reach),
            Spread = 35,
            Speed = (3, 7),
            Size = (0.25f, 0.55f),
            Lifetime = (0.7f, 1.2f),
            Growth = 0.2f,
            Gravity = new(0, -6, 0),
            Spin = 200,
        };

    /// <summary>Sparks along a bar of the interface: a burst, a steady trickle, or both.</summary>
    public static Node AlongBar(Color color, float width, int burst = 0, float rate = 0) =>
        new Node("Sparks")
            .At(Anchor.Centre)
            .Hide()
            .With(
                new ParticleEmitter
                {
                    Burst = burst,
                    Rate = rate,
                    Loops = rate > 0,
                    Shape = ParticleShape.Spark,
                    Colors = [color, Palette.Chalk],
                    Area = new(width / 2, 10, 0),
                    Speed = burst > 0 ? (120, 420) : (20, 60),
                    Size = (20, 42),
                    Lifetime = (0.6f, 1.1f),
                    Growth = 0.2f,
                    Drag = 2,
                    Follows = true,
                    UsesRealTime = true,
                }
            );
}
