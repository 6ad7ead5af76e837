namespace Corvale.Platform.Graphics;

/// <summary>
/// Throws out particles, in a burst at the start and at a rate while it plays. Lengths are metres in the world, and
/// canvas units under a screen canvas.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const float FadeStart = 0.6f;

    private Particle[] _particles = [];
    private int _count;
    private float _elapsed;
    private float _owed;

    public static LiveList<ParticleEmitter> Running { get; } = new();

    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Destroys the node once the last particle has died.</summary>
    public bool DestroysNode { get; set; }

    /// <summary>Carries living particles along with the node; otherwise they are left behind as a trail.</summary>
    public bool Follows { get; set; }
    public bool UsesRealTime { get; set; }

    public ParticleShape Shape { get; set; }
    public bool IsAdditive { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];
    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Size { get; set; } = (0.05f, 0.1f);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far, in degrees, a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; set; } = 180;
    public Vector3 Gravity { get; set; }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Under a canvas the particles are part of the interface, and painted with it.</summary>
    public bool IsOnCanvas => Node.FindAbove<Canvas>() is not null;
    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play(bool withChildren = false)
    {
        if (withChildren)
        {
            foreach (var emitter in Node.FindAllBelow<ParticleEmitter>())
                emitter.Play();
            return;
        }
        IsPlaying = true;
        _elapsed = 0;
        _owed = Burst;
    }

    /// <summary>Emits no more; living particles die in their own time unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        _owed = 0;
        if (clear)
            _count = 0;
    }

    public Vector3 PositionOf(in Particle particle) => Follows ? Node.Position + particle.Position : particle.Position;

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, Growth, particle.Age * (2 - particle.Age));

    public static Color ColorOf(in Particle particle) =>
        particle.Color.WithAlpha(particle.Color.A * Maths.SmoothFraction(1, FadeStart, particle.Age));

    protected internal override void OnCopied() => (_particles, _count) = ([], 0);

    protected override void OnEnabled()
    {
        Running.Add(this);
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Stop(clear: true);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying && _count == 0)
            return;

        var seconds = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        Move(seconds);
        if (IsPlaying)
            Emit(seconds);
        if (DestroysNode && !IsPlaying && _count == 0)
            Node.Destroy();
    }

    private void Move(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = particle.Velocity * kept + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1)
                particle = _particles[--_count];
        }
    }

    private void Emit(float seconds)
    {
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
        {
            if (_count == _particles.Length)
                Array.Resize(ref _particles, Math.Max(_count * 2, Math.Max(Burst, 8)));
            _particles[_count++] = NewParticle(Dice.Decoration);
        }

        _elapsed += seconds;
        if (!Loops)
            IsPlaying = Rate > 0 && _elapsed < Duration;
        else if (_elapsed >= Duration)
            (_elapsed, _owed) = (0, _owed + Burst);
    }

    private Particle NewParticle(Dice dice)
    {
        var rise = dice.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(dice.Fraction() * MathF.Tau);
        var reach = MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        var heading = Maths.Between(Vector3.UnitY, Direction).Rotate(new(sin * reach, rise, cos * reach));
        var offset = Area * new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));
        return new()
        {
            Position = Follows ? offset : Node.Position + offset,
            Velocity = heading * dice.Range(Speed.Min, Speed.Max),
            Color = dice.Pick(Colors),
            Size = dice.Range(Size.Min, Size.Max),
            Angle = Spin == 0 ? 0 : dice.Range(0f, 360),
            Spin = dice.Range(-Spin, Spin),
            Lifetime = dice.Range(Lifetime.Min, Lifetime.Max),
        };
    }
}
