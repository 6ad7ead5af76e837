namespace Corvale.Content.Debugging;

/// <summary>Shows the frames of the last second in the label beside it.</summary>
public sealed class FrameRateLabel : Component
{
    private int _frames;
    private float _seconds;

    protected override void OnFrame()
    {
        _frames++;
        _seconds += Clock.RealDelta;
        if (_seconds < 1)
            return;
        Node.Get<Label>().Text = $"{_frames / _seconds:F0} fps";
        (_frames, _seconds) = (0, 0);
    }
}
