namespace Corvale.Platform.Graphics;

/// <summary>The outline that a particle is drawn with.</summary>
public enum ParticleShape
{
    Glow,
    Disc,
    Spark,
    Confetti,
    Ring,
}

/// <summary>One speck of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    /// <summary>In the world, or relative to the emitter's position if the particles follow it.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;
}
