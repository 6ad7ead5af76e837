namespace Corvale.Platform.Animation;

/// <summary>One property of one node while a pose is being mixed.</summary>
internal sealed class Channel
{
    private readonly TrackKind _kind;
    private readonly Action<Node, float>? _writeNumber;
    private readonly Vector4 _rest;
    private Vector4 _value;
    private Vector4 _layerSum;
    private float _layerShare;
    private bool _animated;

    public Channel(Node node, TrackKind kind, Action<Node, float>? writeNumber)
    {
        Node = node;
        _kind = kind;
        _writeNumber = writeNumber;
        _value = _rest = kind switch
        {
            TrackKind.Position => new Vector4(node.LocalPosition, 0),
            TrackKind.Rotation => node.LocalRotation.AsVector4(),
            TrackKind.Scale => new Vector4(node.LocalScale, 0),
            _ => Vector4.Zero,
        };
    }

    public Node Node { get; }

    public void Clear()
    {
        _value = _rest;
        _animated = false;
    }

    public void Add(Vector4 sample, float share)
    {
        _layerSum += Aligned(sample) * share;
        _layerShare += share;
    }

    public void EndLayer()
    {
        if (_layerShare <= 0)
            return;

        // A number has no rest value to fade from, so the clips that animate it share it alone.
        _value = _kind == TrackKind.Number ? _layerSum / _layerShare : _layerSum + Aligned(_value) * (1 - _layerShare);
        _layerSum = Vector4.Zero;
        _layerShare = 0;
        _animated = true;
    }

    public void Write()
    {
        switch (_kind)
        {
            case TrackKind.Position:
                Node.LocalPosition = _value.AsVector3();
                break;
            case TrackKind.Rotation:
                Node.LocalRotation = Quaternion.Normalize(_value.AsQuaternion());
                break;
            case TrackKind.Scale:
                Node.LocalScale = _value.AsVector3();
                break;
            case TrackKind.Number when _animated:
                _writeNumber?.Invoke(Node, _value.X);
                break;
        }
    }

    // A rotation and its negative are the same turn; summing across the two would go the long way round.
    private Vector4 Aligned(Vector4 value) =>
        _kind == TrackKind.Rotation && Vector4.Dot(value, _layerSum) < 0 ? -value : value;
}
