namespace Corvale.Content.Matches;

/// <summary>Pops its node in, floats it up and fades it out, in real time.</summary>
public sealed class Floater : Component
{
    private const float PopSeconds = 0.18f;
    private const float FadeStart = 0.65f;

    private FadeGroup? _group;
    private float _elapsed;
    private float _risen;

    public float Seconds { get; init; } = 0.9f;
    public float Rise { get; init; } = 170;
    public float FromScale { get; init; } = 0.3f;

    /// <summary>Leaves the faded node in place, to play again when it is next shown. Otherwise it is destroyed.</summary>
    public bool Stays { get; init; }

    protected override void OnEnabled()
    {
        _group ??= Node.Add(new FadeGroup());
        _elapsed = 0;
        Show();
    }

    protected override void OnFrame()
    {
        if (_elapsed >= Seconds)
            return;

        _elapsed += Clock.RealDelta;
        Show();
        if (_elapsed >= Seconds && !Stays)
            Node.Destroy();
    }

    private void Show()
    {
        float progress = Maths.Clamp01(_elapsed / Seconds);
        float risen = Rise * Ease.Out(progress);
        Node.LocalPosition += Vector3.UnitY * (risen - _risen);
        _risen = risen;
        Node.Scaled(float.Lerp(FromScale, 1, Ease.OutBack(Maths.Clamp01(_elapsed / PopSeconds))));
        _group?.Alpha = 1 - Maths.Fraction(FadeStart, 1, progress);
    }
}
