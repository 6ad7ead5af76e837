namespace Corvale.Game.Gameplay;

/// <summary>The ring round the ball: empties as a tap window runs down, and marks the window's perfect part.</summary>
public class TapFeedbackController : Component
{
    private const float FullTimeHue = 408;
    private const float Channel = 255;
    private const float AreaAlpha = 180 / Channel;

    public required Canvas _canvas;
    public required Image _perfectArea;
    public required Image _timeArea;
    public required Image _perfectEffect;

    private Node? _camera;

    public void SetTimeArea(float fraction) => _timeArea.Fill = fraction;

    public void SetPerfectArea(float fraction) => _perfectArea.Fill = fraction;

    public void ShowPerfectEffect(bool shown) => _perfectEffect.Node.SetShown(shown);

    public void SetCamera(Node? camera) => _camera = camera;

    /// <summary>Keeps the ring's canvas upright as seen from the camera.</summary>
    public void SetRotation(Node canvas)
    {
        _camera ??= Camera.Main?.Node;
        if (_camera is not null)
            canvas.Rotation = Maths.Euler(Maths.Facing(canvas.Forward, _camera.Forward).ToEuler() with { Z = 0 });
    }

    /// <summary>Colours the time by how much is left: red for none, through yellow, to green.</summary>
    public void SetAreaColor(float fraction)
    {
        float hue = Math.Min(fraction, 1) * FullTimeHue / Channel;
        _timeArea.Color = new(Math.Min(2 - hue, 1), Math.Min(hue, 1), 0, AreaAlpha);
    }

    protected override void OnFrame() => SetRotation(_canvas.Node);
}
