namespace Corvale.Platform.Interface;

/// <summary>A value within a range, shown by the width of a bar. Unless it is interactable, it is only a gauge.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    /// <summary>The image whose box is stretched over the reached share of its parent.</summary>
    public Image? Bar { get; init; }

    public ActionList<float> Changed { get; init; } = [];

    public float Min { get; init; }

    public float Max
    {
        get;
        set
        {
            field = MathF.Max(Min, value);
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            ShowValue();
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    public float Fraction => Maths.Fraction(Min, Max, _value);

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerData pointer)
    {
        var box = Node.Get<Box>();
        if (IsUsable && box.ToLocal(pointer.Position) is { } point)
            Value = Maths.Lerp(Min, Max, Maths.Fraction(box.Rect.X, box.Rect.Max.X, point.X));
    }

    protected override void OnEnabled() => ShowValue();

    private void ShowValue()
    {
        if (Bar is not null)
            Bar.Box.AnchorMax = new(Fraction, 1);
    }
}
