/*
 * Stores a node's position, rotation and scale relative to its parent and derives the world values
 * from them through the chain of parents. World setters convert their value to a local one and go
 * through the local setters. The world matrix is cached: each local setter calls Moved, as does
 * Relink when the parent changes, and the next read of WorldMatrix rebuilds it.
 */
namespace Corvale.Platform.Scenes;

// Where a node is: relative to its parent, and in the world.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent whose matrix cannot be inverted, ToLocal gives zero and the node lands on
        // the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // Takes the parent's turn back out: under a parent at 90 degrees of yaw, a world yaw of
        // 120 is stored as 30.
        set =>
            LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, exact unless a turned parent is stretched unevenly.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? _localScale : Parent.Scale * _localScale;
        // Under a parent of scale 2, a world scale of 6 is stored as 3. If any axis of the
        // parent's scale is zero, the value is stored undivided.
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } outer ? value / outer : value;
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_worldIsStale)
                return _worldMatrix;

            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            // Set after scale and rotation are combined, so neither affects the node's own offset.
            local.Translation = _localPosition;
            _worldIsStale = false;
            // Reading the parent's matrix refreshes it too, so a fresh node has only fresh
            // ancestors, the rule that lets Moved stop early.
            return _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Maths.Facing(worldPoint - Position);

    /// <summary>Sets the local position and the turn about the vertical, and returns this node.</summary>
    public Node Placed(Vector3 localPosition, float yaw = 0)
    {
        (LocalPosition, LocalRotation) = (localPosition, Maths.Euler(0, yaw, 0));
        return this;
    }

    // A stale node has only stale descendants, so the walk can stop at one.
    private void Moved()
    {
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
