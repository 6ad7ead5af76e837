namespace Corvale.Platform.Interface;

/// <summary>Slides a content box behind the box around it, by finger or wheel, and lets it glide to rest.</summary>
public sealed class ScrollList : Component, IPressHandler, IDragHandler
{
    private const float Friction = 5;
    private const float UnitsPerNotch = 180;
    private const float SlowestGlide = 10;
    private const float SpeedSmoothing = 0.4f;

    private float _speed;
    private float _dragged;
    private bool _isDragging;

    /// <summary>Anchored at the top of its parent, or at the left for a horizontal list.</summary>
    public required Box Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>Reports the place in the content as fractions from its bottom left.</summary>
    public ActionList<Vector2> Moved { get; init; } = [];

    /// <summary>How far the content can slide.</summary>
    public float Range
    {
        get
        {
            var excess = Content.Rect.Size - (Content.Node.Parent?.FindAbove<Box>()?.Rect.Size ?? Screen.Size);
            return MathF.Max(0, IsHorizontal ? excess.X : excess.Y);
        }
    }

    /// <summary>How far it has slid from its start.</summary>
    public float Distance
    {
        get => Vector2.Dot(Content.Offset, Forward);
        set
        {
            var change = Math.Clamp(value, 0, Range) - Distance;
            if (change == 0)
                return;
            Content.Offset += Forward * change;
            var share = Maths.Fraction(0, Range, Distance);
            Moved.Invoke(IsHorizontal ? new(share, 0) : new(0, 1 - share));
        }
    }

    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void OnPointerDown(PointerData pointer) => _speed = 0;

    public void OnDrag(PointerData pointer)
    {
        var step = Vector2.Dot(pointer.Delta, Forward);
        _isDragging = true;
        _dragged += step;
        Distance += step;
    }

    public void OnDragEnded(PointerData pointer) => _isDragging = false;

    protected override void OnDisabled() => (_speed, _isDragging) = (0, false);

    protected override void OnLateFrame()
    {
        if (_isDragging && Clock.RealDelta > 0)
            _speed = Maths.Lerp(_speed, _dragged / Clock.RealDelta, SpeedSmoothing);
        else if (MathF.Abs(_speed) > SlowestGlide)
        {
            Distance += _speed * Clock.RealDelta;
            _speed *= MathF.Exp(-Friction * Clock.RealDelta);
        }
        _dragged = 0;
    }

    internal void Wheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;
}
