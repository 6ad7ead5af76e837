/*
 * Supplies the particle templates that MatchSet adds with the rest of the match feedback. Hits and
 * misses share Burst, which pairs one swelling ring with 22 flying specks and pins them in place
 * through StaysBehind. Trail is separate: it loops and has no such pin, so it can travel with the
 * ball.
 */
using Corvale.Content.Sound;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The particles on the ball: a burst for a hit, a puff for a miss, and a trail during specials.</summary>
public static class BallEffects
{
    public static CorvaleExhibitionParticleFeeback Feedback() =>
        new()
        {
            _hitParticle = new("HitBurst", () =>
                Burst(Palette.Perfect, Palette.Chalk, ParticleShape.Spark, 4.2f).With(new SoundOnShow(SoundIds.Perfect))
            ),
            _missParticle = new("MissBurst", () => Burst(Palette.Miss, Palette.Chalk, ParticleShape.Disc, 2.4f)),
            _specialParticle = new("SpecialTrail", Trail),
        };

    private static Node Burst(Color color, Color accent, ParticleShape shape, float speed)
    {
        // The ring has no speed and gets its spread from Growth alone.
        var wave = new ParticleEmitter
        {
            Burst = 1,
            Shape = ParticleShape.Ring,
            Colors = [color],
            Lifetime = (0.3f, 0.3f),
            Speed = (0, 0),
            Size = (0.4f, 0.4f),
            Growth = 3,
        };
        // DestroysNode belongs on the specks, since they live up to 0.6 s and the ring just 0.3 s.
        // On the ring it would take the node away with specks still in flight.
        var specks = new ParticleEmitter
        {
            Burst = 22,
            Shape = shape,
            Colors = [color, color, accent],
            Lifetime = (0.35f, 0.6f),
            Speed = (speed / 2, speed),
            Size = (0.09f, 0.18f),
            Growth = 0.3f,
            Drag = 5,
            DestroysNode = true,
        };
        return new Node("Burst").With(new StaysBehind(), wave, specks);
    }

    private static Node Trail()
    {
        // Both emitters loop and neither destroys the node, so the trail lasts until something
        // else ends it.
        var glow = new ParticleEmitter
        {
            Rate = 120,
            Loops = true,
            Shape = ParticleShape.Disc,
            Colors = [Palette.Special.WithAlpha(0.45f)],
            Lifetime = (0.3f, 0.4f),
            Speed = (0, 0.1f),
            Size = (0.2f, 0.22f),
            Growth = 0.2f,
        };
        var sparks = new ParticleEmitter
        {
            Rate = 30,
            Loops = true,
            Shape = ParticleShape.Spark,
            Colors = [Palette.Special, Palette.AmberLight, Palette.Chalk],
            Speed = (0.2f, 0.8f),
            Size = (0.08f, 0.15f),
            Spin = 180,
        };
        return new Node("Trail").With(glow, sparks);
    }

    /// <summary>Holds a burst where it was set off: a missed ball jumps back to its spot in that same frame.</summary>
    private sealed class StaysBehind : Component
    {
        private Vector3 _place;

        /// <summary>
        /// The node must already stand at the ball's spot when this runs, as the place is read
        /// once.
        /// </summary>
        protected override void OnCreated() => _place = Node.Position;

        /// <summary>
        /// Written late in the frame, after ordinary frame steps have moved the ball, so the burst
        /// is put back before it shows elsewhere.
        /// </summary>
        protected override void OnLateFrame() => Node.Position = _place;
    }
}
