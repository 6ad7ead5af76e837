namespace Corvale.Tests;

/// <summary>
/// A person at a mouse, holding a stall: sees the marker a moment late and not quite where it is, pushes against how
/// far and how fast it goes, and moves the pointer with a lag and a tremor. Each hand has its own habits.
/// </summary>
internal sealed class MouseHand
{
    // One pixel of a 540 by 960 window, in canvas units.
    private const float Pixel = 2;
    private const int SpeedFrames = 6;
    private const int FramesPerThought = 9;
    private const float PointerLag = 0.08f;

    private readonly Random _dice;
    private readonly List<float> _seen = [];
    private readonly int _delay;
    private readonly float _push;
    private readonly float _lead;
    private Vector2 _pointer;
    private Vector2 _aim;

    public MouseHand(Random dice)
    {
        _dice = dice;
        _delay = _dice.Next(13, 22);
        _push = MathF.Exp(float.Lerp(MathF.Log(0.15f), MathF.Log(1), _dice.NextSingle()));
        _lead = float.Lerp(0.05f, 0.45f, _dice.NextSingle());
    }

    /// <summary>Lays the hand on the stick.</summary>
    public void Grab(Vector2 rest)
    {
        _pointer = _aim = rest;
        Touchscreen.Press(0, rest);
    }

    /// <summary>Looks at the marker and moves the pointer, once a frame. The pointer's rest is the stick's centre.</summary>
    public void Follow(float marker, Vector2 rest)
    {
        _seen.Add(marker);
        int now = _seen.Count - 1 - _delay;
        if (now >= SpeedFrames && _seen.Count % FramesPerThought == 0)
        {
            float where = _seen[now] + Tremble(6);
            float speed = (_seen[now] - _seen[now - SpeedFrames]) * 60 / SpeedFrames;
            _aim = rest - Vector2.UnitX * (_push * where + _lead * speed) + Vector2.UnitX * Tremble(4);
        }

        _pointer += (_aim - _pointer) * (1 - MathF.Exp(-1 / 60f / PointerLag));
        var onScreen = new Vector2(MathF.Round(_pointer.X / Pixel) * Pixel, _pointer.Y);
        Touchscreen.Move(0, Vector2.Clamp(onScreen, Vector2.Zero, new(Screen.Width, Screen.Height)));
    }

    public void Let()
    {
        Touchscreen.Release(0, _pointer);
        _seen.Clear();
    }

    private float Tremble(float pixels)
    {
        // Near enough to a normal spread, from the sum of three draws.
        float sum = _dice.NextSingle() + _dice.NextSingle() + _dice.NextSingle() - 1.5f;
        return sum * 2 * pixels * Pixel;
    }
}
