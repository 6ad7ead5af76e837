namespace Corvale.Platform.Interface;

/// <summary>A tapering streak along the way that its node has lately taken over the screen.</summary>
public sealed class Trail : Visual
{
    private const float LeastStep = 4;

    private readonly List<(Vector2 Point, float Time)> _marks = [];

    /// <summary>How long a point of the way stays, in real time.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float Width { get; set; } = 24;

    /// <summary>Screen points, oldest first.</summary>
    public IReadOnlyList<(Vector2 Point, float Time)> Marks => _marks;

    public void Clear() => _marks.Clear();

    protected override void OnDisabled() => Clear();

    protected override void OnLateFrame()
    {
        while (_marks.Count > 0 && Clock.RealTime - _marks[0].Time > Seconds)
            _marks.RemoveAt(0);

        var point = Canvas.ToScreen(Node).Translation;
        if (_marks.Count == 0 || Vector2.Distance(_marks[^1].Point, point) >= LeastStep)
            _marks.Add((point, Clock.RealTime));
    }
}
