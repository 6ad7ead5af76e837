namespace Corvale.Trials.Core.Legacy;

/// <summary>Makes an icon pulse for attention.</summary>
public sealed class SimpleCallActionUI : Component
{
    public required Image _icon;

    /// <summary>The size at the far end of a pulse, as a share of the icon's own.</summary>
    public float _sizeToAnimate = 0.5f;

    /// <summary>Seconds for each way.</summary>
    public float _speedToAnimate = 0.5f;

    private Vector2 _startingSize;

    protected override void OnCreated() => _startingSize = _icon.Box.Size;

    protected override void OnEnabled() =>
        Tween
            .Value(_icon.Node, _startingSize, _startingSize * _sizeToAnimate, _speedToAnimate, size =>
                _icon.Box.Size = size
            )
            .Swing();

    protected override void OnDisabled()
    {
        Tween.Cancel(Node);
        Tween.Cancel(_icon.Node);
    }
}
