namespace Corvale.Content.Widgets;

/// <summary>Fades its node in each time it is shown, from a smaller size or another place if asked. It runs in real time.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.22f;

    private FadeGroup? _group;
    private float _elapsed;
    private Vector2 _displacement;

    public float FromScale { get; init; } = 1;

    public Vector2 FromOffset { get; init; }

    public float Delay { get; init; }

    protected override void OnEnabled()
    {
        _group ??= Node.Find<FadeGroup>() ?? Node.Add(new FadeGroup());
        _elapsed = -Delay;
        Show(0);
    }

    protected override void OnFrame()
    {
        if (_elapsed >= Seconds)
            return;
        _elapsed += Clock.RealDelta;
        Show(Maths.Clamp01(_elapsed / Seconds));
    }

    private void Show(float progress)
    {
        _group?.Alpha = Ease.OutCubic(progress);
        if (FromScale != 1)
            Node.LocalScale = new(float.Lerp(FromScale, 1, Ease.OutBack(progress)));

        var displacement = FromOffset * (1 - Ease.OutCubic(progress));
        Node.LocalPosition += new Vector3(displacement - _displacement, 0);
        _displacement = displacement;
    }
}
