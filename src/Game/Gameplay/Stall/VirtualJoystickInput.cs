namespace Corvale.Game.Gameplay;

/// <summary>The knob of a horizontal joystick. The axis is the finger's place across the box that holds the knob.</summary>
public sealed class VirtualJoystickInput : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>How far the knob travels at full deflection.</summary>
    public float _joystickVisualDistance;

    private Box? _containerTransform;
    private Box? _joystickTransform;

    /// <summary>From -1, left, to 1, right.</summary>
    public float AxisRaw { get; private set; }

    public void OnPointerDown(PointerData pointer) => OnDrag(pointer);

    public void OnDrag(PointerData pointer)
    {
        if (_containerTransform is { } container && container.ToLocal(pointer.Position) is { } point)
            Deflect(Math.Clamp(point.X / container.Rect.Width + (container.Pivot.X - 0.5f), -1, 1));
    }

    public void OnPointerUp(PointerData pointer) => ResetJoystick();

    public void ResetJoystick() => Deflect(0);

    protected override void OnCreated() =>
        (_joystickTransform, _containerTransform) = (Node.Get<Box>(), Node.Parent?.Find<Box>());

    private void Deflect(float axis)
    {
        AxisRaw = axis;
        _joystickTransform?.Offset = new(axis * _joystickVisualDistance, 0);
    }
}
