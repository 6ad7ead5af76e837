/*
 * Add stores wheel turns as a change of gap still to come, and Step spends a share of it at each
 * call by moving two touches in the given list. The first step only presses them. Once too little
 * is left, or pinching is not allowed, both are dropped and the rest is forgotten.
 */
namespace Corvale.Platform.Input;

/// <summary>Turns the mouse wheel into two fingers that part or close in the middle of the screen. They press nothing.</summary>
internal sealed class WheelPinch
{
    private const int LeftFinger = -1;
    private const int RightFinger = -2;
    private const float FirstGap = 300;
    private const float GapPerNotch = 14;
    private const float MostPending = 100;
    private const float SharePerFrame = 0.3f;
    private const float Negligible = 0.2f;

    private float _pending;
    private float? _gap;

    public void Add(float notches) =>
        _pending = Math.Clamp(_pending + notches * GapPerNotch, -MostPending, MostPending);

    public void Step(TouchList touches, bool isAllowed)
    {
        if (!isAllowed || MathF.Abs(_pending) < Negligible)
        {
            touches.Drop(LeftFinger);
            touches.Drop(RightFinger);
            (_pending, _gap) = (0, null);
        }
        else if (_gap is { } gap)
        {
            // One notch leaves 14 to cover: the first move widens the gap from 300 to 304.2 and
            // leaves 9.8.
            var change = _pending * SharePerFrame;
            _pending -= change;
            _gap = gap = Math.Clamp(gap + change, 0, 2 * FirstGap);
            touches.Move(LeftFinger, Beside(-gap));
            touches.Move(RightFinger, Beside(gap));
        }
        else
        {
            _gap = FirstGap;
            touches.Press(LeftFinger, Beside(-FirstGap));
            touches.Press(RightFinger, Beside(FirstGap));
        }
    }

    /// <summary>
    /// Halving puts the two fingers a full gap apart: 300 gives x 390 and 690.
    /// </summary>
    private static Vector2 Beside(float gap) => (Screen.Size + new Vector2(gap, 0)) / 2;
}
